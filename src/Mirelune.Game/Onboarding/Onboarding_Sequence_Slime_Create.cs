/*
 * Leads from the slimes tab through the create button and the shared making steps to the save
 * button. ContinueSequence arms these on each call, with the making steps left out unless the
 * create state is active. Completion rests on createSave, which the listener below can also set.
 */
namespace Mirelune;

/// <summary>Teaches making a slime for the collection.</summary>
public sealed class Onboarding_Sequence_Slime_Create : Onboarding_Sequence_Slime, IButtonActionListener
{
    private readonly Onboarding_Step_PointAt_ButtonActions tabSlime = new();
    private readonly Onboarding_Step_PointAt_ButtonActions createSlime = new();
    private readonly Onboarding_Step_PointAt_ButtonActions createSave = new();

    public override bool IsComplete() => createSave.IsComplete;

    public override void StartSequence(IService_Onboarding provider) =>
        tabSlime.PointAt(Global.ButtonActions.TabSlimes);

    public override void ContinueSequence(IService_Onboarding provider)
    {
        Logging.Log(this, "Continue Sequence");
        createSlime.PointAt(Global.ButtonActions.Create);
        if (Global.GameStates.CreateOrSell_Create.IsActive())
            AddSlimeActions();
        createSave.PointAt(Global.ButtonActions.SaveSlime);
    }

    /// <summary>Saving and playing at once is as good as saving.</summary>
    public void ButtonActionEvent(ButtonAction buttonAction, IButtonActionListener.EventType type) =>
        createSave.IsComplete = true;

    /// <summary>
    /// The response ignores its arguments and marks the save step complete, so this listener must
    /// stay registered with this one button.
    /// </summary>
    protected override void OnEnable() => Global.ButtonActions.SaveSlimeAndPlay.RegisterListener(this);

    protected override void OnDisable() => Global.ButtonActions.SaveSlimeAndPlay.UnregisterListener(this);
}
