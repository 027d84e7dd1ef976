namespace Mirelune;

/// <summary>How large a view is rendered, and which part of it becomes the picture.</summary>
public readonly record struct ScreenshotParameters(
    Vector2Int RenderSize,
    Vector2Int CroppedSize,
    Vector2Int CroppedOrigin
)
{
    public ScreenshotParameters(float renderWidth, float renderHeight, float width, float height, float x, float y)
        : this(new((int)renderWidth, (int)renderHeight), new((int)width, (int)height), new((int)x, (int)y)) { }
}
