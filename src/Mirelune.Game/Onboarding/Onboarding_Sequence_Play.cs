/*
 * StartSequence points at the sell tab, and ContinueSequence then arms the later steps each time
 * it is called. Outside the play state it arms just the picking of a slime and the play button.
 * Inside it, the order is touch, change shape, touch again, go back. The second touch decides
 * completion, so the back step is not required for it.
 */
namespace Mirelune;

/// <summary>Teaches playing with a slime, and changing its shape.</summary>
public sealed class Onboarding_Sequence_Play : Onboarding_Sequence
{
    private const float TouchSeconds = 3;

    private readonly Onboarding_Step_PointAt_ButtonActions tabSell = new();
    private readonly Onboarding_Step_PointAt_Viewer playSelect = new();
    private readonly Onboarding_Step_PointAt_ButtonActions playPlay = new();
    private readonly Onboarding_Step_Touch playTouch = new();
    private readonly Onboarding_Step_PointAt_ButtonActions playShapes = new();
    private readonly Onboarding_Step_Touch playTouchFlat = new();
    private readonly Onboarding_Step_PointAt_ButtonActions playBack = new();

    public required Global_Properties Global { get; init; }

    public override bool IsComplete() => playTouchFlat.IsComplete;

    public override void StartSequence(IService_Onboarding provider) => tabSell.PointAt(Global.ButtonActions.TabSell);

    public override void ContinueSequence(IService_Onboarding provider)
    {
        Global_ButtonActions actions = Global.ButtonActions;

        // A player who closes a slime's window without playing is asked to pick again.
        playSelect.IsComplete = playPlay.IsComplete;
        playSelect.TrySetupWithRange(Global.Viewers.Slimes_Play, 0);
        playSelect.ResetAndStartStep();
        playPlay.PointAt(actions.SlimeSelectedPlay);
        // The touch, shape and back steps belong to the play state, so they are not armed before
        // it is active.
        if (!Global.GameStates.Game_Play.IsActive())
            return;

        AskToPlay(playTouch);
        playShapes.PointAt(
            actions.SlimeShape_Ring,
            actions.SlimeShape_Star,
            actions.SlimeShape_Heart,
            actions.SlimeShape_Flat
        );
        // A separate step from the first touch, because each keeps its own completion and this one
        // is what IsComplete reads.
        AskToPlay(playTouchFlat);
        playBack.PointAt(actions.Back);
    }

    private static void AskToPlay(Onboarding_Step_Touch step)
    {
        step.SetupAsPlay(TouchSeconds);
        step.ResetAndStartStep();
    }
}
