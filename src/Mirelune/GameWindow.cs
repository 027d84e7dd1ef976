namespace Mirelune;

/// <summary>The window that the game is shown in.</summary>
internal static class GameWindow
{
    public const string Title = "Mirelune";
    public const float Aspect = Metrics.CanvasWidth / Metrics.CanvasHeight;
    public const string Icon = "picture-logo";

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public static DesktopHost Open(IFileSystem files, Vector2Int? size = null)
    {
        HeadStart.Begin();
        return new(
            new()
            {
                Title = Title,
                Size = size,
                Aspect = Aspect,
                Icon = Drawings.Read(Icon),
            },
            files
        );
    }
}
