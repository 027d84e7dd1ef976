/*
 * StartSequence points at the videos tab, and ContinueSequence arms adding a video and choosing an
 * unlocked slime. Once the record state is active it goes on to the record button, touching the
 * slime and saving. Completion rests on the save step.
 */
namespace Mirelune;

/// <summary>Teaches recording a video and posting it.</summary>
public sealed class Onboarding_Sequence_Video : Onboarding_Sequence
{
    private readonly Onboarding_Step_PointAt_ButtonActions tabVideos = new();
    private readonly Onboarding_Step_PointAt_ButtonActions videoCreate = new();
    private readonly Onboarding_Step_PointAt_Viewer videoSelect = new();
    private readonly Onboarding_Step_PointAt_ButtonActions videoRecordStart = new();
    private readonly Onboarding_Step_Touch videoTouch = new();
    private readonly Onboarding_Step_PointAt_ButtonActions videoSave = new();

    public required Global_Properties Global { get; init; }

    public override bool IsComplete() => videoSave.IsComplete;

    public override void StartSequence(IService_Onboarding provider) =>
        tabVideos.PointAt(Global.ButtonActions.TabVideos);

    public override void ContinueSequence(IService_Onboarding provider)
    {
        videoCreate.PointAt(Global.ButtonActions.AddVideo);
        videoSelect.TrySetupWithUnlocked(Global.Viewers.Slimes_Record);
        videoSelect.ResetAndStartStep();
        if (!Global.GameStates.Game_Record.IsActive())
            return;

        videoRecordStart.PointAt(Global.ButtonActions.RecordStart);
        // Follows the total video quality with 1 as the amount, where the play tutorial passes its
        // touch step TouchSeconds and no variable.
        videoTouch.SetupAsPlay(1, Global.Variables.Float_Video_Quality_Total);
        videoTouch.ResetAndStartStep();
        videoSave.PointAt(Global.ButtonActions.RecordSave);
    }
}
