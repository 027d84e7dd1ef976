namespace Mirelune;

/// <summary>The screen of a device that a store wants pictures for.</summary>
public sealed record ScreenshotTaker_Size(string Name, Vector2Int Size)
{
    public bool IsSameAsScreen(Camera camera) => camera.PixelSize == Size;
}
