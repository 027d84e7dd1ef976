/*
 * Turns each frame's unscaled duration into a rate, feeds it to the running average and writes the
 * label only when the rounded average changes.
 */
namespace Quorvane.Core;

/// <summary>Shows the frame rate, averaged over the last sixty frames.</summary>
public sealed class Text_FPS : SceneComponent
{
    private const int Samples = 60;

    private int? shown;

    public required Label Text { get; init; }
    public RunningAverage RunningAverage { get; } = new();

    public void AddFPS(float fps)
    {
        RunningAverage.AddValue(fps, Samples);
        int average = Maths.RoundToInt(RunningAverage.Average());
        if (average != shown)
            (Text.Text, shown) = ($"{average} fps", average);
    }

    protected override void OnUpdate()
    {
        // Skips a frame of zero length, which has no rate; one of 0.02 seconds gives 50.
        if (Time.UnscaledDelta > 0)
            AddFPS(1 / Time.UnscaledDelta);
    }
}
