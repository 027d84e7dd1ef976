/*
 * Carries one order through a chain of callbacks, each step started by the one before. Selecting
 * an order starts the making, the ship event enters the shipping state, and the end of an
 * animation in that state starts a short wait. When the wait is over, the player is offered more
 * coins, and the answer goes to CompleteOrder, which hands the amount to an achievement. The
 * achievement's reports then drive Pay, which adds the coins and counts the order, and finally the
 * closing of the order in SlimeManager_Orders.
 */
using static Quorvane.Core.Definition_Achievement;

namespace Mirelune;

/// <summary>Takes an order from its selection through making, shipping and the offer of more coins to its payment.</summary>
public sealed class SlimeManager_Order_Fulfillment
    : CommonBehaviour,
        IDefinitionViewerListener,
        IGameEventListener,
        ITweenListener,
        IServiceListener_Rewarded,
        IAchievementsListener
{
    private const float SecondsBeforeOffer = 0.5f;

    private Tween? tween;

    /// <summary>The coins are paid, and the order waits to be closed.</summary>
    private bool inProgress;

    public required Global_Properties Global { get; init; }
    public required SlimeManager_Make Make { get; init; }
    public required SlimeManager_Orders Orders { get; init; }

    private Global_GameEvents Events => Global.GameEvents;

    public void DefinitionViewerResponse(
        VariableDefinition_Viewer viewer,
        Definition? definition,
        IDefinitionViewerListener.EventType type
    )
    {
        // The viewer reports other events here too, so only the selection of an order starts the
        // making.
        if (type != IDefinitionViewerListener.EventType.DidSelect || definition is not Definition_Slime_Order order)
            return;
        Global.Variables.Slime.Value = order.Slime;
        Make.Start_Slime_Make_Sell();
    }

    public void GameEventResponse(GameEvent gameEvent)
    {
        if (gameEvent == Events.Order_Ship)
        {
            Global.Shapes.Ball.Enter();
            Global.GameStates.Game_Orders_Ship.Enter();
        }
        else if (Global.GameStates.Game_Orders_Ship.IsActive())
        {
            // The animation event is the only other one registered here, and the check of the
            // shipping state keeps animations that finish elsewhere from starting an offer.
            tween?.SetupAs_WaitForSeconds(SecondsBeforeOffer);
            tween?.Play(this);
        }
    }

    public void TweenResponse(ITween tween, ITweenListener.EventType eventType)
    {
        if (eventType != ITweenListener.EventType.DidComplete)
            return;
        if (Service_Rewarded.Provider is not { } rewarded)
        {
            // With no rewarded service there will be no response to wait for, so the order goes on
            // at once with the plain payout.
            CompleteOrder(earned: false);
            return;
        }
        // The registration lasts for one offer: RewardedResponse ends it, and so does OnDisable if
        // this is disabled first.
        rewarded.RegisterAsListener(this);
        rewarded.ShowRewarded(
            Events.TimedReward_MoreCoins,
            null,
            $"x{Global_Properties.MultiplierCoins} Coins!",
            "Watch a video to get more coins."
        );
    }

    public void RewardedResponse(IService_Rewarded provider, Definition? definition, bool earnedReward)
    {
        provider.UnregisterAsListener(this);
        CompleteOrder(earnedReward);
    }

    /// <summary>Hands the payout to the achievements, whose windows report back when it is to be paid.</summary>
    public void CompleteOrder(bool earned)
    {
        // The last active mixer in the list sets the capacity, and with none active it counts as
        // 1. A capacity of 3 pays 3 times CoinsPerSlime, and MultiplierCoins times that if the
        // reward was earned.
        IEnumerable<Definition_Mixer> mixers = Global.Viewers.Mixers.Definitions().OfType<Definition_Mixer>();
        int capacity = mixers.LastOrDefault(mixer => mixer.GameState.IsActive())?.Capacity ?? 1;
        int coins = capacity * Global_Properties.CoinsPerSlime * (earned ? Global_Properties.MultiplierCoins : 1);

        Definition_Achievement_Slime_Order payout = Global.Achievements.SlimeOrder;
        payout.SetupAsNewAchievement(0, coins);
        payout.MixerCapacity = capacity;
        // Going through 0 makes the next assignment a change of value even when the previous order
        // paid the same amount.
        payout.Variable.Value = 0;
        payout.Variable.Value = coins;
    }

    public void DidShowAchievement(Definition_Achievement? achievement) { }

    public void DidShowStatus(Definition_Achievement achievement, StatusType status, int gained)
    {
        // Other achievements report here as well, so only the order's own reward leads to a
        // payment.
        if (achievement == Global.Achievements.SlimeOrder && status == StatusType.ShowReward)
            Pay(gained);
    }

    public void DidFinishShowingAchievements()
    {
        // Windows of unrelated achievements also end here, and only a payment made by Pay lets the
        // order close. The flag is cleared before the call, so a repeated report cannot close the
        // order twice.
        if (!inProgress)
            return;
        inProgress = false;
        Orders.OrderFulfilled();
    }

    protected override void OnEnable()
    {
        tween ??= Service_Tween.Required.GetTween();
        Service_Achievements.Provider?.RegisterListener(this);
        Events.Animation.Is_Finished.RegisterListener(this);
        Events.Order_Ship.RegisterListener(this);
        Global.Viewers.Orders.RegisterListener(this);
    }

    protected override void OnDisable()
    {
        Service_Tween.Provider?.ReleaseTween(ref tween);
        Service_Achievements.Provider?.UnregisterListener(this);
        Service_Rewarded.Provider?.UnregisterAsListener(this);
        Events.Animation.Is_Finished.UnregisterListener(this);
        Events.Order_Ship.UnregisterListener(this);
        Global.Viewers.Orders.UnregisterListener(this);
    }

    /// <summary>
    /// CountSelectedOrder remembers the order it counted, so the booking in OrderFulfilled does not
    /// count it a second time.
    /// </summary>
    private void Pay(int coins)
    {
        inProgress = true;
        Global.Variables.Int_Coins.Value += coins;

        // One save holds the coins and the count, so that quitting at the windows that follow loses neither.
        Orders.CountSelectedOrder();
        Service_LoadSave.Provider?.SaveGame();
    }
}
