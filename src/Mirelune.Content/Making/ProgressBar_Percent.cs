/*
 * Listens to a bar while enabled and writes its progress as a whole percentage, taken from texts
 * made beforehand.
 */
namespace Mirelune.Content;

/// <summary>Writes how full a bar is.</summary>
internal sealed class ProgressBar_Percent : SceneComponent, IProgressBarResponse
{
    private static readonly string[] Percents = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    public required ProgressBar Bar { get; init; }
    public required Label Text { get; init; }

    /// <summary>
    /// Progress must lie from 0 to 1. The cast cuts off fractions, so 0.996 still reads 99%.
    /// </summary>
    public void ProgressDidChange(ProgressBar bar, float progress) => Text.Text = Percents[(int)(progress * 100)];

    protected override void OnEnable()
    {
        Bar.RegisterListener(this);
        // Shows the present level without waiting for a change.
        ProgressDidChange(Bar, Bar.Progress);
    }

    protected override void OnDisable() => Bar.UnregisterListener(this);
}
