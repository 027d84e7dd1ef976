/*
 * Drives the game through making several slimes, one cycle after another, and compares each saved
 * slime with its design. RunTest plays AddCycle, which designs a slime and queues the steps that
 * make it. DidFinishStep checks the material and the save as those steps end, and
 * DidFinishSequence starts the next cycle or ends the test. The fields slime and testIndex carry
 * the cycle between these callbacks, so AddCycle must set the design before a check reads it.
 */
using static Quorvane.Core.Automation_Sequencer;

namespace Mirelune;

/// <summary>Makes one fixed slime and some random ones, and checks that each is saved exactly as it was designed.</summary>
public sealed class Test_Create_Slime : Test_Run_Slime
{
    private const int NumSlimes = 5;
    private const int MaxColors = 5;

    private Data_Slime slime = new();
    /// <summary>
    /// The cycle being run: 0 is the fixed slime, and 1 to 4 are random ones.
    /// </summary>
    private int testIndex;

    /// <summary>Draws the slime while it is being named.</summary>
    public required MeshRenderer NamedSlime { get; init; }

    /// <summary>
    /// Takes the last definition in the viewer as the newest slime, and is null when there is none.
    /// </summary>
    private Definition_Slime? LastSlime => Viewers.Slimes_Play.Definitions().LastOrDefault() as Definition_Slime;

    /// <summary>
    /// CheckColor runs in cycle 0 and relies on the colour-changing design given there. Later
    /// cycles may draw locked items too.
    /// </summary>
    public static Data_Slime CreateSlime(int cycle) =>
        cycle > 0
            ? Find<SlimeManager_LoadAndSave_Random>().Random_Slime(onlyUnlocked: false, MaxColors)
            : new()
            {
                Material = "Clear",
                ColorType = Data_Slime.ColorChanging,
                Color1 = "Red",
                Color2 = "Blue",
                Decorations = [new("Beads", "Matte", ["White"], randomSeed: 0, percentAdded: 0.25f)],
            };

    public void LogDefinitions(bool onlyUnlocked)
    {
        if (!onlyUnlocked)
            Index.Log(Viewers.Decorations_Colors.Definitions(), "Definitions");
    }

    public override void DidFinishStep(Automation_Step step, TestResult result)
    {
        if (result == TestResult.Failed)
        {
            // The two values differ, so this check fails and puts the failed step on record.
            Check_Bool("Step Failed", false, true);
            return;
        }
        if (Steps.Add_Decorations_Create.IsActive())
            Logging.Log(
                this,
                $"Actual Decorations Percent Added - {Global.Variables.Slime.Value?.Decorations_PercentAdded}"
            );
        if (testIndex == 0 && Steps.Slime_Name.IsActive())
            CheckColor();
        if (step is Automation_Step_Modal_ButtonAction press && press.ButtonAction() == Actions.SaveSlime)
            CheckSave();
    }

    public override void DidFinishSequence(SequenceResult result)
    {
        DebugLog("Finished Sequence");
        // The index moves on only when the check passes, so one broken sequence ends the whole
        // run. After cycle 4 it becomes 5, which is no longer below NumSlimes, and the test
        // finishes.
        if (Check_Bool("Slime Was Made", true, result == SequenceResult.Completed) && ++testIndex < NumSlimes)
            Play(AddCycle);
        else
            DidFinishTest();
    }

    protected override void RunTest()
    {
        Logging.Log(this, "Start Test");
        testIndex = 0;
        Play(AddCycle);
    }

    private void AddCycle()
    {
        slime = CreateSlime(testIndex);
        slime.CreateName();
        Definition_Mixer mixer =
            testIndex == 0 ? (Definition_Mixer)Viewers.Mixers.FirstDefinition()! : RandomMixer(onlyUnlocked: false);

        AddGameStateEnter(Global.Shapes.Flat);
        AddGameStateEnter(States.Tab_Slimes);
        AddButtonAction(States.Tab_Slimes, Actions.Create);
        AddStepsToMakeSlime(slime, create: true, mixer);
        AddButtonAction(StateOf(Steps.Slime_Name), Actions.Next);
        AddAnswer(Modals.Slime.Completed, Actions.SaveSlime);
        AddDeclineReview();
    }

    private void CheckColor()
    {
        string material = NamedSlime.SharedMaterial?.Name ?? "";
        Check_Bool(
            "Is Color Changing Material " + material,
            true,
            material.Contains(Data_Slime.ColorChanging, StringComparison.Ordinal)
        );
    }

    private void CheckSave()
    {
        if (LastSlime is not { } saved)
        {
            Check_Bool("Slime Is Null", true, false);
            return;
        }

        // The design's single share is expected of the saved slime and of each decoration, both in
        // the design and in the saved data.
        float share = slime.DecorationsPercentAdded;
        Check_Float("Decorations Percent Added", share, saved.Decorations_PercentAdded);
        foreach (Data_Decoration decoration in slime.Decorations)
            Check_Float("Slime - Decoration Percent Added - " + decoration.Type, share, decoration.PercentAdded);
        foreach (Data_Decoration decoration in saved.Data.Decorations)
            Check_Float("Definition - Decoration Percent Added - " + decoration.Type, share, decoration.PercentAdded);

        // The layout's seed is the one thing that the player does not choose.
        slime.RandomSeed = saved.RandomSeed;
        Check_JsonSaveString("Slime Before Reload", slime, saved);
        Service_LoadSave.Required.SaveGame();
        Service_LoadSave.Required.LoadGame();
        // Reads LastSlime afresh, because the comparison must see what the load produced and not
        // the definition found before it.
        Check_JsonSaveString("Slime After Reload", slime, LastSlime);
    }
}
