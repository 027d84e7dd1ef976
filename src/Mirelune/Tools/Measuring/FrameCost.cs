namespace Mirelune;

/// <summary>Milliseconds that a frame took of the game's thread: in the game itself, and in the renderer and its driver.</summary>
internal readonly record struct FrameCost(double Game, double Renderer);
