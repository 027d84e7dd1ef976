/*
 * Sets up the orders feature in two stages. The constructor creates the calendar, publishes it on
 * the global properties and fills in the three windows. Build then links the manager with its
 * bonus orders and returns the scene object that holds both, together with the fulfilment
 * component. The manager is made on first use and kept, so that whoever asks for it gets the one
 * that Build puts in the scene.
 */
namespace Mirelune.Content;

/// <summary>The customers' orders: their calendar, their managers, their windows and the screen on which they are shipped.</summary>
public sealed class OrdersContent
{
    private readonly GameContent game;

    public OrdersContent(GameContent game)
    {
        // Must come first, because Global reads through this field.
        this.game = game;
        // One calendar is stored in both places, so a change made through Days is seen through
        // Global as well.
        Days = Global.CalendarNew = new()
        {
            Name = "Orders Calendar",
            MinMode = CalendarData.ModeType.Day,
            MaxMode = CalendarData.ModeType.Now,
            CellPrefab = CalendarDays.Cell(),
            ButtonActionPrefab = CalendarDays.Action(),
            GoNextMonth = new() { Name = "Go Next Month" },
            GoPrevMonth = new() { Name = "Go Prev Month" },
        };
        Global.GameEvents.TimedReward_MoreCoins.OfferPicture = Pictures.CoinPile;
        FurnishWindows(Global.Modals.Order, Global.ButtonActions);
    }

    public CalendarData Days { get; }

    public Variable_Bool NoMoreOrders { get; } = new() { Name = "No More Orders" };

    public SlimeManager_Orders Manager =>
        field ??= new()
        {
            Global = Global,
            NoMoreOrders = NoMoreOrders,
            Random = game.Collection.Random,
            BonusOrders = new() { Global = Global },
            NoData = CalendarDays.Style(Color.Clear, Palette.Heather),
            Selected = CalendarDays.Style(Palette.Violet, Palette.Paper),
            NotSelected = CalendarDays.Style(Palette.Mist, Palette.Ink),
        };

    private Global_Properties Global => game.Global;

    public SceneObject Build()
    {
        // The two refer to each other. The bonus orders are created inside the manager's
        // initializer, where the manager can't be named yet, so the link back is made here.
        Manager.BonusOrders.Orders = Manager;
        return new SceneObject("Orders").With(
            Manager,
            Manager.BonusOrders,
            new SlimeManager_Order_Fulfillment
            {
                Global = Global,
                Make = game.Making.Make,
                Orders = Manager,
            }
        );
    }

    /// <summary>
    /// The ready window offers just its shipping button and isn't made closable, while the other
    /// two can be closed and share one dismissing action.
    /// </summary>
    private static void FurnishWindows(Global_Modals.Order_Modals windows, Global_ButtonActions actions)
    {
        windows.IsMade.Saying(
            "Order ready!",
            "Your customer will love it.",
            actions.Ship_Continue.AsPill("Ship It", Palette.Mint, Icons.Truck)
        );
        windows
            .BonusOrders.Saying(
                "Bonus orders!",
                "You shipped every daily order, and more customers are on their way!",
                actions.DismissAllModalsOk
            )
            .WithPicture(Pictures.Trophy)
            .Closable();
        windows
            .ComeBackTomorrow.Saying(
                "All shipped!",
                "That was the last order for today. Come back tomorrow for more!",
                actions.DismissAllModalsOk
            )
            .WithPicture(Pictures.Parcel)
            .Closable();
    }
}
