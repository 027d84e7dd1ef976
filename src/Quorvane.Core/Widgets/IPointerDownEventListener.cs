namespace Quorvane.Core;

/// <summary>Hears a finger land on an element.</summary>
public interface IPointerDownEventListener
{
    void OnPointerDownEvent(PointerDownEvent source, PointerEvent eventData);
}
