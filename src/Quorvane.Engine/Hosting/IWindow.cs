namespace Quorvane.Engine;

/// <summary>The surface that the game is shown on, and the source of its input.</summary>
public interface IWindow
{
    /// <summary>The game's area in pixels. In a wide window that is the centred column, not the whole.</summary>
    Vector2Int Size { get; }

    /// <summary>None when all of the area is safe.</summary>
    Rect? SafeArea { get; }

    float Dpi { get; }

    /// <summary>False while drawing would be wasted, as when minimised.</summary>
    bool IsVisible { get; }

    /// <summary>Whether typing arrives as text; on while a text field has the caret.</summary>
    bool AcceptsText { get; set; }

    /// <summary>Reports what has happened since the last call. Positions are pixels of the game's area.</summary>
    void Poll(HostEvents events);
}
