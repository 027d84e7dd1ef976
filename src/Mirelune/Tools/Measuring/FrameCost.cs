namespace Mirelune;

/// <summary>
/// Milliseconds that a frame took of the game's thread: in the game itself, and in the renderer and its driver. Of the
/// game's share, the collector paused the game for <paramref name="Collecting"/>.
/// </summary>
internal readonly record struct FrameCost(double Game, double Renderer, double Collecting = 0);
