using static Quorvane.Core.Automation_Sequencer;

namespace Mirelune;

/// <summary>The base of the game's runs.</summary>
public abstract partial class Test_Run_Slime : Test_Run, IAutomationSequencer_Listener
{
    private const int AchievementPasses = 4;

    public required Global_Properties Global { get; init; }
    public required Config_Unlockables Config { get; init; }

    protected Global_ButtonActions Actions => Global.ButtonActions;
    protected Global_Modals Modals => Global.Modals;
    protected Global_GameStates States => Global.GameStates;
    protected Global_Steps Steps => Global.Steps;
    protected Global_Viewers Viewers => Global.Viewers;

    /// <summary>Starts again as a new player.</summary>
    public static void ResetGame() => Service_LoadSave.Required.ResetGame();

    public virtual void DidFinishStep(Automation_Step step, TestResult result) { }

    public virtual void DidFinishSequence(SequenceResult result) => DidFinishTest();

    protected static T Find<T>()
        where T : class => Application.Scenes.FindAll<T>(includeInactive: true).First();

    /// <summary>Replaces the script with the steps that a function adds, and starts it.</summary>
    protected void Play(Action addSteps)
    {
        Sequencer.Steps.Clear();
        addSteps();
        Sequencer.StartSequence(this, delay: 0);
    }

    /// <summary>Waits for a window and presses one of its buttons.</summary>
    protected Automation_Step AddAnswer(Modal_Content window, ButtonAction action) =>
        AddButtonAction(window, action, Automation_Step.Type.Wait);

    /// <summary>Presses a button of a window that may or may not be showing.</summary>
    protected Automation_Step AddAnswerIfAsked(Modal_Content window, ButtonAction action) =>
        AddButtonAction(window, action, Automation_Step.Type.DontWait).SetOptional();

    protected void AddDeclineReview()
    {
        if (Service_Modal.Required.Config.Request_Review is { } request)
            AddAnswerIfAsked(request, Actions.Review_No);
    }

    protected void AddStepsAfterEarningCoins()
    {
        for (int pass = 0; pass < AchievementPasses; pass++)
        {
            AddAnswerIfAsked(Modals.Achievement.Achievement_Progress, Actions.DismissAllModalsContinue)
                .SetName($"Progress {pass}");
            AddAnswerIfAsked(Modals.Achievement.Achievement_Reward, Actions.DismissAllModalsContinue)
                .SetName($"Reward {pass}");
        }
    }
}
