namespace Quorvane.Engine;

/// <summary>
/// The size in pixels at which a picture is rasterised. It follows the size shown only once that has come to rest,
/// so an animation stretches one picture rather than making a new one in every frame.
/// </summary>
internal struct RasterSize
{
    private const int FramesToSettle = 8;
    private const float Tolerance = 0.002f;

    private Vector2 lastShown;
    private int steadyFrames;

    public Vector2 Value { get; private set; }

    /// <summary>Whether the picture is shown pixel for pixel.</summary>
    public readonly bool IsExact => Same(Value, lastShown);

    /// <param name="size">In the graphic's own units.</param>
    public void Follow(Vector2 size, in Painter painter)
    {
        Vector2 shown = size * painter.Grid.Scale;
        steadyFrames = Same(shown, lastShown) ? Math.Min(steadyFrames + 1, FramesToSettle) : 0;
        lastShown = shown;

        // What first appears small is most likely growing to its natural size.
        if (Value == Vector2.Zero)
            Value = Vector2.Max(shown, size * painter.RestingScale);
        else if (steadyFrames == FramesToSettle && !IsExact || shown.X > 2 * Value.X || shown.Y > 2 * Value.Y)
            Value = shown;
    }

    private static bool Same(Vector2 a, Vector2 b) =>
        MathF.Abs(a.X - b.X) <= a.X * Tolerance && MathF.Abs(a.Y - b.Y) <= a.Y * Tolerance;
}
