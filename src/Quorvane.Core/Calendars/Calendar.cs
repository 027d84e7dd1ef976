/*
 * Shows the month held by CalendarData and passes taps and month events back to it. One cell for
 * each day number is made at creation and reused for every month; drawing only moves, dates and
 * hides them. While enabled, the calendar is the data's layout delegate, so a change to the data
 * comes back through DrawCalendar. That compares the data with what was last drawn and leaves the
 * work to ForceDrawCalendar.
 */
using System.Globalization;

namespace Quorvane.Core;

/// <summary>Draws a month as six weeks of day buttons, from Sunday to Saturday, and turns taps into selections.</summary>
public sealed class Calendar : CommonBehaviour, ICalendarDelegate_Layout, IGameEventListener, IButtonActionListener
{
    public const int Columns = 7;
    public const int Rows = 6;
    private const int LongestMonth = 31;

    private readonly List<CalendarCell> cells = [];
    /// <summary>
    /// The month and day last drawn, not the current ones, which belong to Data.
    /// </summary>
    private DateTime displayedMonth;
    private DateTime selectedDay;
    private bool forceRedraw;

    public enum CellState
    {
        NoData,
        Selected,
        NotSelected,
    }

    /// <summary>The grid. It must have its size by the time the calendar is enabled.</summary>
    public required RectTransform Parent { get; init; }
    public required CalendarData Data { get; init; }
    public required Variable_Bool CanGoNextMonth { get; init; }
    public required Variable_Bool CanGoPrevMonth { get; init; }
    public required Variable_String Title { get; init; }
    public string TitleFormat { get; init; } = "MMM yyyy";

    public IReadOnlyList<CalendarCell> Cells() => cells;

    public void DrawCalendar(CalendarData data)
    {
        DebugLog("Try Draw Calendar");
        DebugLog(
            $"Old Selected Day - {CalendarData.Describe(selectedDay)}"
                + $" - New Selected Day - {CalendarData.Describe(data.SelectedDay)}"
        );
        // Setting a day and a month in turn can call this twice, and a call that changes neither
        // costs nothing.
        if (!forceRedraw && (displayedMonth, selectedDay) == (data.DisplayedMonth, data.SelectedDay))
            return;
        forceRedraw = false;
        DebugLog($"Selected Day - {data.SelectedDay}Displayed Date - {data.DisplayedMonth}");
        ForceDrawCalendar(data);
    }

    public void ForceDrawCalendar(CalendarData data)
    {
        DebugLog("Draw Calendar");
        (displayedMonth, selectedDay) = (data.DisplayedMonth, data.SelectedDay);
        // Both sides are first days of months, so each switch goes off exactly at the end of the
        // range.
        CanGoPrevMonth.Value = displayedMonth > data.Min_DateTime_Month();
        CanGoNextMonth.Value = displayedMonth < data.Max_DateTime_Month();
        Title.Value = displayedMonth.ToString(TitleFormat, CultureInfo.CurrentCulture);
        cells.ForEach(DrawCell);
        data.DelegateData?.DidDrawCalendar(data);
    }

    public void DrawCell(CalendarCell cell)
    {
        // In a month of 30 days cell 31 is hidden, and keeps the date it had before.
        bool inMonth = cell.Day <= DateTime.DaysInMonth(displayedMonth.Year, displayedMonth.Month);
        cell.SceneObject.SetActive(inMonth);
        if (!inMonth)
            return;
        // If the first is a Wednesday, DayOfWeek is 3 and day 15 gives 14 + 3 = 17: row 2, column
        // 3. The latest place is 30 + 6 = 36, in row 5, so six rows are enough. Rows count
        // downwards, hence the negative y.
        Vector2 size = Parent.Rect.Size / new Vector2(Columns, Rows);
        (int row, int column) = Math.DivRem(cell.Day - 1 + (int)displayedMonth.DayOfWeek, Columns);
        RectTransform rect = cell.ButtonClickSimple.RectTransform;
        rect.AnchoredPosition = size * new Vector2(column, -row);
        rect.SetSize(size);
        cell.DateTime = displayedMonth.AddDays(cell.Day - 1);
    }

    public void GameEventResponse(GameEvent gameEvent)
    {
        if (gameEvent == Data.GoNextMonth)
            Data.NextMonth();
        else if (gameEvent == Data.GoPrevMonth)
            Data.PrevMonth();
    }

    public void ButtonActionEvent(ButtonAction buttonAction, IButtonActionListener.EventType type)
    {
        if (type != IButtonActionListener.EventType.DidPerformAction)
            return;
        // Each cell has its own copy of the action, so the action alone identifies the day.
        DateTime date = cells.First(cell => cell.ButtonClickSimple.ButtonAction == buttonAction).DateTime;
        DebugLog($"Did Click - {CalendarData.Describe(date)}");
        // Asked first because the setter moves a day into the range: with a range ending on the
        // 20th, a tap on the 25th would select the 20th.
        if (Data.CanSelectDay(date))
            Data.SelectedDay = date;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Parent.SceneObject.DestroyChildren();
        cells.AddRange(Enumerable.Range(1, LongestMonth).Select(CreateCell));
    }

    protected override void OnEnable()
    {
        // Data or the grid's size may have changed while the calendar was disabled, so the first
        // draw must not be skipped.
        forceRedraw = true;
        Data.DelegateLayout = this;
        Data.GoNextMonth.RegisterListener(this);
        Data.GoPrevMonth.RegisterListener(this);
        DrawCalendar(Data);
    }

    protected override void OnDisable()
    {
        // Another calendar may have taken the place since, and must keep it.
        if (Data.DelegateLayout == this)
            Data.DelegateLayout = null;
        Data.GoNextMonth.UnregisterListener(this);
        Data.GoPrevMonth.UnregisterListener(this);
    }

    private CalendarCell CreateCell(int day)
    {
        ButtonAction action = Data.ButtonActionPrefab.Copy();
        action.Title = day.ToString(CultureInfo.InvariantCulture);
        action.RegisterListener(this);

        CalendarCell cell = Data.CellPrefab.Instantiate(Parent.SceneObject);
        // Hidden before it gets its action, so the button does not bind until DrawCell shows the
        // cell.
        cell.SceneObject.SetActive(false);
        cell.SceneObject.Name = $"Calendar Cell - {day}";
        cell.ButtonClickSimple.ButtonAction = action;
        cell.Day = day;
        return cell;
    }
}
