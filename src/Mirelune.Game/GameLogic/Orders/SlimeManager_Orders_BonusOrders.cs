namespace Mirelune;

/// <summary>The day's allowance of bonus orders.</summary>
public sealed class SlimeManager_Orders_BonusOrders : CommonBehaviour, IGameEventListener
{
    public required Global_Properties Global { get; init; }
    public SlimeManager_Orders Orders { get; set; } = null!;

    public TimedReward TimedReward() => Global.GameEvents.TimedReward_MoreOrders;

    public bool CanMakeBonusOrders() => TimedReward().CanPerformAction();

    public void BonusOrderMade() => TimedReward().DidPerformAction();

    /// <summary>How many more bonus orders today can bring after the one that is listed; none when there is no cap.</summary>
    public int? MoreAfterTheListedOne() =>
        TimedReward().CoolDownTimer is { } cap ? Math.Max(0, cap.NumberLeft() - 1) : null;

    public void GameEventResponse(GameEvent gameEvent)
    {
        if (TimedReward().IsReady?.Value == true)
            Orders.TimerFinished();
    }

    protected override void OnEnable() => TimedReward().IsReady?.RegisterListener(this);

    protected override void OnDisable() => TimedReward().IsReady?.UnregisterListener(this);
}
