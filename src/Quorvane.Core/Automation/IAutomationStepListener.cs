namespace Quorvane.Core;

/// <summary>Whoever started a step.</summary>
public interface IAutomationStepListener
{
    /// <param name="success">Whether the step had no errors, be it optional or not.</param>
    void DidFinishStep(Automation_Step step, bool success);

    bool IsDebugging();
}
