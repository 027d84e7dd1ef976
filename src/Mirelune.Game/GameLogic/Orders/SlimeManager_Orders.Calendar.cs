namespace Mirelune;

// The days: which of them can be played, which is selected, and how their cells look.
public sealed partial class SlimeManager_Orders : ICalendarDelegate_Data
{
    private readonly List<DateTime> allDates = [];

    /// <summary>The look of a day that is complete or outside the range.</summary>
    public required ButtonAction_Style NoData { get; init; }
    public required ButtonAction_Style Selected { get; init; }
    public required ButtonAction_Style NotSelected { get; init; }

    public Data_Calendar LegacyCalendarData() => Global.CalendarLegacy.Data;

    public CalendarData NewCalendar() => Global.CalendarNew;

    public bool DayIsComplete(DateTime date) => Day(date).IsComplete();

    public bool AllDailyOrdersAreComplete() => AllDates().TrueForAll(DayIsComplete);

    public void DidDrawCalendar(CalendarData data) => CreateOrders();

    public bool CanSelectDate(CalendarData data, DateTime dateTime) => !DayIsComplete(dateTime);

    /// <summary>The bonus orders are back, so a new day has begun.</summary>
    public void TimerFinished()
    {
        Logging.Log(this, $"Timer Finished - {DateTimeCalculations.Now}");
        SelectToday();
    }

    public void SetStartDate(int year, int month, int day)
    {
        LegacyCalendarData().StartDate = new(year, month, day);
        CreateOrders();
    }

    public void StyleCell(CalendarCell cell)
    {
        if (cell is not CalendarCell_Slime { ButtonClickSimple.ButtonAction: { } action } dayCell)
            return;
        // Days outside the range get no record from being drawn, or they would show bars for orders that they lack.
        DateTime date = cell.DateTime;
        Calendar.CellState state = NewCalendar().CellState(cell);
        Data_Calendar_Day? day =
            state == Calendar.CellState.NoData
                ? LegacyCalendarData().FindDay(date.Year, date.Month, date.Day)
                : Day(date);
        action.Style =
            state == Calendar.CellState.NoData || day?.IsComplete() == true ? NoData
            : state == Calendar.CellState.Selected ? Selected
            : NotSelected;
        action.UpdateActiveButtons();
        dayCell.UpdateCell(day?.NumRequired ?? 0, day?.NumCompleted ?? 0);
    }

    private Data_Calendar_Day Day(DateTime date) => LegacyCalendarData().DayForDate(date.Year, date.Month, date.Day);

    private List<DateTime> AllDates()
    {
        NewCalendar().GetAllDates(allDates);
        return allDates;
    }

    /// <summary>Days can be caught up back to the start of last month, but not to before the player's first day.</summary>
    private DateTime FirstDay()
    {
        DateTime now = DateTimeCalculations.Now;
        DateTime lastMonth = DateTimeStore_Month.FirstDayOf(now).AddMonths(-1);
        return DateTimeCalculations.LimitToRange(LegacyCalendarData().StartDate.DateTimeDay(), lastMonth, now);
    }

    private void SelectToday() => NewCalendar().SetSelectedDayAndDisplayedMonth(DateTimeCalculations.Now);

    private void SelectOpenDay()
    {
        // A complete day refuses the selection, which may so be left outside the range by a load or by the clock.
        CalendarData calendar = NewCalendar();
        if (calendar.CanSelectDay(calendar.SelectedDay))
            return;
        int open = AllDates().FindLastIndex(date => !DayIsComplete(date));
        if (open >= 0)
            calendar.SetSelectedDayAndDisplayedMonth(allDates[open]);
        else
            SelectToday();
    }
}
