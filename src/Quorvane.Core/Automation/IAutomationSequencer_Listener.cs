namespace Quorvane.Core;

/// <summary>The owner of a script, who hears how each step and the whole of it went.</summary>
public interface IAutomationSequencer_Listener
{
    void DidFinishStep(Automation_Step step, Automation_Sequencer.TestResult result);

    void DidFinishSequence(Automation_Sequencer.SequenceResult result);

    bool IsDebugging();
}
