namespace Quorvane.Desktop;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions
{
    public required string Title { get; init; }

    /// <summary>In the desktop's units; without one the window is as tall as suits the screen.</summary>
    public Vector2Int? Size { get; init; }

    /// <summary>The width for each unit of height that the game is laid out for.</summary>
    public float Aspect { get; init; } = 0.5f;

    /// <summary>An SVG document.</summary>
    public string? Icon { get; init; }
}
