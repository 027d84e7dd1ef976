namespace Mirelune;

/// <summary>The main slime gets its touches here, from the player or from the video that is playing.</summary>
public sealed partial class SlimeManager_Recording : Recording_Delegate
{
    private readonly MyInputFrame reader = new();
    private readonly List<MyInputPoint> playedPoints = [];
    private readonly List<MyInputPoint> nextPoints = [];
    private Slime_Ball? slime;

    public required MyInput Input { get; init; }

    /// <summary>Calls the slime back, once, with this frame's touches.</summary>
    public void GetInputPoints(Slime_Ball slime)
    {
        this.slime = slime;
        RecordingManager.GetRecordingInput();
    }

    public string FrameToRecord() => Input.SaveFrame();

    public void UpdateIfNotPlayingRecording() => slime?.UpdateSlime(Input.InputPoints(), null);

    public void UpdateIfPlayingRecording(string? frame, string? nextFrame) =>
        slime?.UpdateSlime(
            reader.LoadFrame(frame, playedPoints),
            nextFrame is null ? null : reader.LoadFrame(nextFrame, nextPoints)
        );

    public void Reset_InitialConditions() => Global.GameEvents.Slime.ResetShape.Raise();

    public void WillStartRecording() => Global.Variables.Float_Video_Quality_Total.Value = 0;

    public void RecordingStopped()
    {
        // A take that ends because the player has left its screen has no slime to picture, and is simply dropped.
        if (!RecordingManager.RecordingScreen.IsActive())
            return;
        if (Global.Variables.Float_Video_Quality_Total.Value >= 1)
            Record_Screenshot();
        else
            Global.Modals.Video.TryAgain.Display_ModalWindow();
    }
}
