namespace Quorvane.Engine;

/// <summary>Hears a pointer come over its object, or anything below it, and leave again.</summary>
public interface IPointerHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
