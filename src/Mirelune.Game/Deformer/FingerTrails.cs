namespace Mirelune;

/// <summary>
/// A finger dents the slime once a frame, so a fast one would leave a row of pits. The places that no finger takes are
/// lent to the moving ones, to press along the way that they came.
/// </summary>
internal static class FingerTrails
{
    /// <summary>The longest step, in widths of a dent, that still leaves a smooth groove.</summary>
    private const float LongestStep = 0.5f;

    /// <param name="fingers">Those that are down come first.</param>
    /// <param name="down">How many are down.</param>
    public static void Add(Span<Finger> fingers, int down, float dentWidth)
    {
        float travelled = 0;
        foreach (Finger finger in fingers[..down])
            travelled += finger.InputStretch.Length();

        // With steps of this length there are never more presses than spare places.
        float step = MathF.Max(dentWidth * LongestStep, travelled / (fingers.Length - down + 1));
        int next = down;
        foreach (Finger finger in fingers[..down])
        {
            float steps = MathF.Ceiling(finger.InputStretch.Length() / step);
            for (int i = 1; i < steps && next < fingers.Length; i++)
                fingers[next++] = new()
                {
                    IsEnabled = true,
                    InputTo = finger.InputTo - finger.InputStretch * (i / steps),
                };
        }
    }
}
