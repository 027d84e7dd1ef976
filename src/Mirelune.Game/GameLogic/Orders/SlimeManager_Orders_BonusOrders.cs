namespace Mirelune;

/// <summary>The day's allowance of bonus orders.</summary>
public sealed class SlimeManager_Orders_BonusOrders : CommonBehaviour, IGameEventListener
{
    public required Global_Properties Global { get; init; }
    public SlimeManager_Orders Orders { get; set; } = null!;

    public TimedReward TimedReward() => Global.GameEvents.TimedReward_MoreOrders;

    public bool CanMakeBonusOrders() => TimedReward().CanPerformAction();

    public void BonusOrderMade() => TimedReward().DidPerformAction();

    public void GameEventResponse(GameEvent gameEvent)
    {
        if (TimedReward().IsReady?.Value == true)
            Orders.TimerFinished();
    }

    protected override void OnEnable() => TimedReward().IsReady?.RegisterListener(this);

    protected override void OnDisable() => TimedReward().IsReady?.UnregisterListener(this);
}
