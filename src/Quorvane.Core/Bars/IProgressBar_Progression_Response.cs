namespace Quorvane.Core;

/// <summary>Hears that a bar has reached the end of its animation.</summary>
public interface IProgressBar_Progression_Response
{
    void ProgressionDidComplete(ProgressBar_Progression progression);
}
