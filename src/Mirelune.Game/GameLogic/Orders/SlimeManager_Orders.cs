using System.Globalization;

namespace Mirelune;

/// <summary>
/// Makes the customers' orders and keeps count of them by day. Orders are not saved: they are made again from the
/// counts. Once every day of the calendar is complete, bonus orders follow one at a time.
/// </summary>
public sealed partial class SlimeManager_Orders : CommonBehaviour, ILoadSaveListener
{
    /// <summary>Every open order made since the last load, of any day.</summary>
    private readonly List<Definition_Slime_Order> allOrders = [];

    /// <summary>The order that is paid and counted, but not yet closed.</summary>
    private Definition_Slime_Order? counted;

    public required Global_Properties Global { get; init; }

    /// <summary>Turns on when the daily and the bonus orders have both run out.</summary>
    public required Variable_Bool NoMoreOrders { get; init; }
    public required SlimeManager_LoadAndSave_Random Random { get; init; }
    public required SlimeManager_Orders_BonusOrders BonusOrders { get; init; }

    /// <summary>Lists the selected day's open orders, making those that are missing, or else a bonus order.</summary>
    public void CreateOrders()
    {
        NewCalendar().SetMinDay(FirstDay());
        SelectOpenDay();

        bool dailyComplete = AllDailyOrdersAreComplete();
        bool exhausted = dailyComplete && AllBonusOrdersAreComplete();
        DateTime day = NewCalendar().SelectedDay;
        if (exhausted)
            Show("Come back tomorrow for more orders!", []);
        else if (dailyComplete)
            Show("Bonus Orders", CreateBonusOrder());
        else
            Show("Daily Orders - " + day.ToString("MMMM d", CultureInfo.CurrentCulture), CreateDailyOrders(day));

        NoMoreOrders.Value = exhausted;
        Global.Variables.Float_DailyOrders_RewardProgression.Value = dailyComplete ? 1 : Day(day).PercentCompleted();
        foreach (CalendarCell cell in NewCalendar().Cells())
            StyleCell(cell);
    }

    /// <summary>Adds the selected order to its day's count or the bonus allowance, unless that has been done.</summary>
    public void CountSelectedOrder()
    {
        if (Global.Viewers.Orders.Selected_Definition() is not Definition_Slime_Order order || order == counted)
            return;
        counted = order;
        if (order.IsBonusOrder)
            BonusOrders.BonusOrderMade();
        else if (!DayIsComplete(order.Date))
            Day(order.Date).NumCompleted++;
    }

    /// <summary>Books the selected order as done, goes back to the orders and saves.</summary>
    public void OrderFulfilled()
    {
        if (Global.Viewers.Orders.Selected_Definition() is Definition_Slime_Order order)
        {
            Book(order);
            AnnounceIfLast(order);
        }
        if (Global.GameStates.Game_Orders_Ship.IsActive())
            Global.MainScreens.Navigation.PopToStack(Global.NavigationStacks.Tab_Orders);
        CreateOrders();
        Service_LoadSave.Provider?.SaveGame();
    }

    /// <summary>An order for a slime that the player owns everything for.</summary>
    public Definition_Slime_Order? CreateRandomOrder(DateTime date, int index, bool bonusOrder)
    {
        Data_Slime wanted = Random.Random_Slime(onlyUnlocked: true, maxColors: 0);
        if ((Global.Lists.Slimes.DefaultDefinition as Definition_Slime)?.Copy() is not { } slime)
            return null;
        slime.Load(wanted.Save());

        Definition_Slime_Order order = Global.Defaults.Order.Copy();
        (order.Slime, order.Avatar) = (slime, Global.AvatarManager.RandomAvatar());
        (order.Date, order.Index, order.IsBonusOrder) = (date, index, bonusOrder);
        order.Name = index.ToString(CultureInfo.InvariantCulture);
        return order;
    }

    /// <summary>How many orders have yet to be made up for a day.</summary>
    public int NumOrdersNeededForDate(DateTime date)
    {
        Data_Calendar_Day day = Day(date);
        return Math.Max(0, day.NumRequired - day.NumCompleted - allOrders.Count(order => order.Date == date));
    }

    public int NumOrdersNeededForSelectedDate() => NumOrdersNeededForDate(NewCalendar().SelectedDay);

    public bool AllBonusOrdersAreComplete() => !BonusOrders.CanMakeBonusOrders();

    public void LoadSaveResponse(ILoadSaveListener.EventType eventType)
    {
        if (eventType != ILoadSaveListener.EventType.DidLoad)
            return;
        SelectToday();
        Discard(_ => true);
        CreateOrders();
    }

    protected override void OnEnable()
    {
        NewCalendar().DelegateData = this;
        Service_LoadSave.Provider?.RegisterListener(this);
    }

    protected override void OnDisable()
    {
        NewCalendar().DelegateData = null;
        Service_LoadSave.Provider?.UnregisterListener(this);
    }

    private List<Definition_Slime_Order> CreateDailyOrders(DateTime day)
    {
        // A bonus order left over from before the clock moved is no part of any day's three.
        Discard(order => order.IsBonusOrder);
        int needed = NumOrdersNeededForSelectedDate();
        for (int index = 0; index < needed; index++)
            if (CreateRandomOrder(day, index, bonusOrder: false) is { } order)
                allOrders.Add(order);
        allOrders.Sort();
        return allOrders.FindAll(order => order.IsDate(day));
    }

    private List<Definition_Slime_Order> CreateBonusOrder()
    {
        Discard(_ => true);
        if (CreateRandomOrder(DateTimeCalculations.Now, index: 1, bonusOrder: true) is { } order)
            allOrders.Add(order);
        return allOrders;
    }

    private void Show(string title, List<Definition_Slime_Order> orders)
    {
        VariableDefinition_List list = Global.Lists.Orders;
        Global.Viewers.Orders.ClearSelected();
        list.Name = title;
        list.Clear(destroy: false, raise: false);
        foreach (Definition_Slime_Order order in orders)
            list.AddDefinition(order, raise: false);
        list.RaiseForceReload();
    }

    private void Book(Definition_Slime_Order order)
    {
        CountSelectedOrder();
        Global.Lists.Orders.Delete(order, destroy: true);
        Discard(entry => entry == order);
    }

    private void AnnounceIfLast(Definition_Slime_Order order)
    {
        if (order.IsBonusOrder ? !AllBonusOrdersAreComplete() : !AllDailyOrdersAreComplete())
            return;
        if (!order.IsBonusOrder)
            Service_Audio.Provider?.Play("Achievement Complete");
        Global_Modals.Order_Modals windows = Global.Modals.Order;
        (AllBonusOrdersAreComplete() ? windows.ComeBackTomorrow : windows.BonusOrders).Display_ModalWindow();
    }

    /// <summary>Forgets orders and frees them.</summary>
    private void Discard(Predicate<Definition_Slime_Order> match)
    {
        foreach (Definition_Slime_Order order in allOrders.FindAll(match))
        {
            Global.Variables.Slime.Discard(order.Slime);
            order.Destroy();
        }
        allOrders.RemoveAll(match);
    }
}
