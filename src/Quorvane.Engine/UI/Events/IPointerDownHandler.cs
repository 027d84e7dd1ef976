namespace Quorvane.Engine;

/// <summary>Hears presses on its object, and on those below it that have no such handler.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
