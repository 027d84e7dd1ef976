namespace Quorvane.Engine;

/// <summary>Hears a press and a release that both fell on its object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
