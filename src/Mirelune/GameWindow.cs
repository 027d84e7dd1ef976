namespace Mirelune;

/// <summary>The window that the game is shown in.</summary>
internal static class GameWindow
{
    public const string Title = "Mirelune";

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public static DesktopHost Open(IFileSystem files, Vector2Int? size = null) =>
        new(
            new()
            {
                Title = Title,
                Size = size,
                Aspect = Metrics.CanvasWidth / Metrics.CanvasHeight,
                Icon = Drawings.Read("picture-logo"),
            },
            files
        );
}
