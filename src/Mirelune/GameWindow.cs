namespace Mirelune;

/// <summary>The window that the game is shown in.</summary>
internal static class GameWindow
{
    public const string Title = "Mirelune";
    public const float Aspect = Metrics.CanvasWidth / Metrics.CanvasHeight;

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public static DesktopHost Open(IFileSystem files, Vector2Int? size = null) =>
        new(
            new()
            {
                Title = Title,
                Size = size,
                Aspect = Aspect,
                Icon = Drawings.Read("picture-logo"),
            },
            files
        );
}
