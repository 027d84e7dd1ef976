namespace Quorvane.Engine;

/// <summary>Hears that a press on its object is over: lifted anywhere, cancelled, or turned into another's drag.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
