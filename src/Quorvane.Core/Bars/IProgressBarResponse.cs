namespace Quorvane.Core;

/// <summary>Hears every change of a bar's progress, the player's and the code's.</summary>
public interface IProgressBarResponse
{
    void ProgressDidChange(ProgressBar bar, float progress);
}
