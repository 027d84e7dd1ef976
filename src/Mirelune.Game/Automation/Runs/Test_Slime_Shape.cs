/*
 * Walks through every pairing of mixer and glue by entering game states directly, with no taps or
 * pouring. AddEveryMixer queues four entries for each pairing, and DidFinishStep checks the shape
 * each time one of the glue states has been entered. The inherited DidFinishSequence ends the
 * test.
 */
using static Quorvane.Core.Automation_Sequencer;

namespace Mirelune;

/// <summary>Takes every mixer to both kinds of glue, and checks that the slime takes the mixer's shape.</summary>
public sealed class Test_Slime_Shape : Test_Run_Slime
{
    private GameState[] GlueStates => [StateOf(Steps.Add_Glue_Clear), StateOf(Steps.Add_Glue_School)];

    public override void DidFinishStep(Automation_Step step, TestResult result)
    {
        // The entries into the tab, the mixer and the flat shape end here, as only arrival at a
        // glue is checked.
        if (step is not Automation_Step_GameState_Enter enter || !GlueStates.Contains(enter.GameState()))
            return;
        if (Definition_Mixer.ActiveIn(Viewers.Mixers) is null)
            Fail("Mixer Is Null!");
        foreach (Definition_Mixer mixer in Viewers.Mixers.Definitions().OfType<Definition_Mixer>())
        {
            // The mixer is recognised by its active state, so the check needs no record of which
            // pairing is being played.
            if (mixer.GameState.IsActive())
                CheckShape(mixer);
        }
    }

    protected override void RunTest() => Play(AddEveryMixer);

    private void AddEveryMixer()
    {
        foreach (Definition entry in Viewers.Mixers.Definitions())
        {
            if (entry is not Definition_Mixer mixer)
            {
                Fail("Mixer Is Not Valid!");
                continue;
            }
            Logging.Log(this, "Mixer Name " + mixer.Name);
            foreach (GameState glue in GlueStates)
            {
                AddGameStateEnter(States.Tab_Slimes);
                AddGameStateEnter(mixer.GameState);
                // Going to the flat shape first wipes out the mixer's shape, so the glue step has
                // to bring it back for the check to pass. Three mixers make 6 pairings and 24
                // steps.
                AddGameStateEnter(Global.Shapes.Flat);
                AddGameStateEnter(glue);
            }
        }
    }

    private void CheckShape(Definition_Mixer mixer)
    {
        // A shape without a group, or a group without a current state, gives null and so fails the
        // comparison below.
        string? current = mixer.Shape.GameStateGroup()?.CurrentGameState()?.AssetName;
        Logging.Log(this, "Mixer Shape - " + mixer.Shape.AssetName);
        Logging.Log(this, "Current Shape - " + current);
        Check_String($"Mixer - {mixer.Name} Shape", mixer.Shape.AssetName, current);
        Check_Bool("Mixer - " + mixer.Name, true, mixer.Shape.IsActive());
    }
}
