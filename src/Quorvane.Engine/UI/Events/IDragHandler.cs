namespace Quorvane.Engine;

/// <summary>Takes the drags that start on its object or below it.</summary>
public interface IDragHandler
{
    /// <summary>A pointer has come down, and may or may not go on to drag.</summary>
    void OnPotentialDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
