/*
 * Clears the player's slimes through the delete button and its confirmation, then presses the
 * random slime button a fixed number of times. The count is checked twice: at 0 once the
 * confirmation has been pressed, and at the number added when the sequence ends.
 */
using static Quorvane.Core.Automation_Sequencer;

namespace Mirelune;

/// <summary>Empties the collection and adds random slimes to it.</summary>
public sealed class Test_Slimes : Test_Run_Slime
{
    private const int NumAdded = 3;

    /// <summary>
    /// Kept while the script is built, so that DidFinishStep can tell this step from the others.
    /// Without the check there, leftover slimes could hide behind a right total.
    /// </summary>
    private Automation_Step? confirmation;

    public override void DidFinishStep(Automation_Step step, TestResult result)
    {
        if (step == confirmation)
            Check_Int("Slimes", 0, Viewers.Slimes_Play.Count());
    }

    public override void DidFinishSequence(SequenceResult result)
    {
        Check_Int("Slimes", NumAdded, Viewers.Slimes_Play.Count());
        DidFinishTest();
    }

    protected override void RunTest() => Play(AddScript);

    private void AddScript()
    {
        AddGameStateEnter(States.Tab_Slimes);
        AddButtonAction(States.Tab_Slimes, Actions.Delete_Slime_AllStart);
        confirmation = AddAnswer(Modals.Delete.DeleteAll_Slimes, Actions.Delete_Slime_AllConfirm);
        for (int i = 0; i < NumAdded; i++)
        {
            AddButtonAction(States.Tab_Slimes, Actions.AddRandomSlime);
            AddDeclineReview();
        }
    }
}
