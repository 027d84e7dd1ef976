namespace Mirelune;

/// <summary>The game's tutorials. Where none of them has anything to show, it points the way back to them.</summary>
public sealed class Onboarding_Sequences : Quorvane.Core.Onboarding_Sequences, IServiceListener_StartGame
{
    private readonly Onboarding_Step_PointAt_ButtonActions back = new();
    private readonly Onboarding_Step_LeaveWindow leaveWindow = new();

    public required Global_Properties Global { get; init; }

    /// <summary>The windows that come up by themselves between two tutorials.</summary>
    public IReadOnlyList<Modal_Content_Items> Interruptions { get; init; } = [];

    /// <summary>The rewards whose offer comes up by itself between two tutorials. Any other the player asked for.</summary>
    public IReadOnlyList<TimedReward> InterruptingOffers { get; init; } = [];

    public override void ContinueToNextStep(IService_Onboarding provider)
    {
        base.ContinueToNextStep(provider);
        if (IsComplete())
            return;

        leaveWindow.Items = Interruptions;
        leaveWindow.UnaskedOffers = InterruptingOffers;
        leaveWindow.ResetAndStartStep();
        if (Global.GameStates.Game_Record.IsActive())
            return;
        back.IsComplete = false;
        back.PointAt(Global.ButtonActions.Back);
    }

    public void StartupStatus(IServiceListener_StartGame.StartupStatusType status)
    {
        if (
            status == IServiceListener_StartGame.StartupStatusType.WillUnblockScreen
            && Service_Onboarding.Provider is { } onboarding
        )
            ContinueToNextStep(onboarding);
    }

    protected override void OnEnable()
    {
        Service_Onboarding.Provider?.RegisterListener(this);
        Service_StartGame.Provider?.RegisterListener(this);
    }

    protected override void OnDisable()
    {
        Service_Onboarding.Provider?.UnregisterListener(this);
        Service_StartGame.Provider?.UnregisterListener(this);
    }
}
