/*
 * Holds the state of a month calendar and keeps it within a range that is worked out afresh at
 * each use. The setters of SelectedDay and DisplayedMonth limit a value to the range, drop it if
 * it is unchanged or refused, and otherwise store it and call UpdateActive to have the view
 * redrawn. The selected day and the displayed month move independently, so the selection may lie
 * in a month that is not on screen. Without a view the state still changes and nothing is drawn.
 */
namespace Quorvane.Core;

/// <summary>A month calendar's range of days, its month on screen and its selected day. It is not saved.</summary>
public sealed class CalendarData : CommonObject
{
    private readonly DateTimeStore_Month displayedMonth = new();
    private readonly DateTimeStore_Day selectedDay = new();

    /// <summary>How an end of the range is found.</summary>
    public enum ModeType
    {
        /// <summary>
        /// The end falls back to the first or last date that DateTime can hold.
        /// </summary>
        Infinite,
        Day,
        /// <summary>
        /// Today, read again at each call, so the range moves on at midnight.
        /// </summary>
        Now,
    }

    public required Template<CalendarCell> CellPrefab { get; init; }
    public required GameEvent GoNextMonth { get; init; }
    public required GameEvent GoPrevMonth { get; init; }

    /// <summary>Copied for each day.</summary>
    public required ButtonAction ButtonActionPrefab { get; init; }
    public ModeType MinMode { get; init; }
    public ModeType MaxMode { get; init; }
    /// <summary>
    /// Counts only while MinMode is Day. SetMinDay also brings the selection and the month back
    /// into the range, which writing to the store directly does not.
    /// </summary>
    public DateTimeStore_Day MinDay { get; } = new();
    public DateTimeStore_Day MaxDay { get; } = new();

    /// <summary>Without one, every day of the range can be selected.</summary>
    public ICalendarDelegate_Data? DelegateData { get; set; }

    /// <summary>The view, while it is shown.</summary>
    public ICalendarDelegate_Layout? DelegateLayout { get; set; }

    /// <summary>A day is brought into the range, and taken unless the data delegate refuses it.</summary>
    public DateTime SelectedDay
    {
        get => selectedDay.DateTime;
        set
        {
            // Limited before it is compared: in a range from the 10th to the 20th, the 25th
            // becomes the 20th, and nothing happens if the 20th is already selected.
            DateTime day = DateTimeCalculations.LimitToRange(value.Date, Min_DateTime_Day(), Max_DateTime_Day());
            if (day == SelectedDay || !CanSelectDay(day))
            {
                DebugLog($"Don't Change Selected Day - {Describe(SelectedDay)}");
                return;
            }
            selectedDay.DateTime = day;
            DebugLog($"Change Selected Day - {Describe(day)}");
            UpdateActive();
        }
    }

    /// <summary>The first day of the month on screen. A month is brought into the range.</summary>
    public DateTime DisplayedMonth
    {
        get => displayedMonth.DateTime;
        set
        {
            DateTime first = DateTimeStore_Month.FirstDayOf(value);
            // The limits are whole months, so with a range starting on 15 March the month of 1
            // March can still be shown.
            DateTime month = DateTimeCalculations.LimitToRange(first, Min_DateTime_Month(), Max_DateTime_Month());
            if (month == DisplayedMonth || !CanSelectMonth(month.Year, month.Month))
            {
                DebugLog($"Don't Change Displayed Month - {displayedMonth.Year} - {displayedMonth.Month}");
                return;
            }
            displayedMonth.DateTime = month;
            DebugLog($"Change Displayed Month - {month.Year} - {month.Month}");
            UpdateActive();
        }
    }

    /// <summary>
    /// The next month is worked out only below the limit, since adding a month to December 9999
    /// would throw. At the limit the month is assigned to itself, which changes nothing.
    /// </summary>
    public void NextMonth() =>
        DisplayedMonth = DisplayedMonth < Max_DateTime_Month() ? DisplayedMonth.AddMonths(1) : DisplayedMonth;

    public void PrevMonth() =>
        DisplayedMonth = DisplayedMonth > Min_DateTime_Month() ? DisplayedMonth.AddMonths(-1) : DisplayedMonth;

    public void SetMinDay(DateTime date) => SetBound(MinDay, date);

    public void SetMaxDay(DateTime date) => SetBound(MaxDay, date);

    /// <summary>
    /// The two are set separately, so a day that the delegate refuses still brings its month on
    /// screen.
    /// </summary>
    public void SetSelectedDayAndDisplayedMonth(DateTime date)
    {
        SelectedDay = date;
        DisplayedMonth = date;
    }

    public DateTime Min_DateTime_Day() => Bound(MinMode, MinDay, DateTime.MinValue);

    /// <summary>
    /// Bound cuts the time off, so an open end is midnight on 31 December 9999 and compares cleanly
    /// with other whole days.
    /// </summary>
    public DateTime Max_DateTime_Day() => Bound(MaxMode, MaxDay, DateTime.MaxValue);

    public DateTime Min_DateTime_Month() => DateTimeStore_Month.FirstDayOf(Min_DateTime_Day());

    public DateTime Max_DateTime_Month() => DateTimeStore_Month.FirstDayOf(Max_DateTime_Day());

    /// <summary>Whether the day lies in the range.</summary>
    public bool DataCanSelectDay(DateTime date)
    {
        (bool notAfter, bool notBefore) = (date.Date <= Max_DateTime_Day(), date.Date >= Min_DateTime_Day());
        if (IsDebugging())
        {
            DebugLog($"Date Time Is Valid Date {DateTimeCalculations.IsValidDate(date)}");
            DebugLog($"Date Time Is Less Than Or Equals Max Date Time Day {notAfter}");
            DebugLog($"Date Time Is Greater Than Or Equals Min Date Time Day {notBefore}");
        }
        return notAfter && notBefore;
    }

    /// <summary>
    /// Validity is checked first because the DateTime constructor throws on a date such as 31
    /// February.
    /// </summary>
    public bool DataCanSelectDate(int year, int month, int day) =>
        DateTimeCalculations.IsValidDate(year, month, day) && DataCanSelectDay(new(year, month, day));

    /// <summary>
    /// The delegate is asked only about days inside the range, and can narrow it but not widen it.
    /// </summary>
    public bool CanSelectDay(DateTime date) =>
        DataCanSelectDay(date) && (DelegateData?.CanSelectDate(this, date) ?? true);

    /// <summary>
    /// The var pattern always matches and only names the date. It must follow the validity check,
    /// which keeps the constructor from throwing.
    /// </summary>
    public bool CanSelectMonth(int year, int month) =>
        DateTimeCalculations.IsValidDate(year, month, 1)
        && new DateTime(year, month, 1) is var first
        && first >= Min_DateTime_Month()
        && first <= Max_DateTime_Month();

    /// <summary>
    /// Looks at the range alone, so a day that the delegate refuses is NotSelected, not NoData.
    /// Both dates compared are at midnight, so plain equality is enough.
    /// </summary>
    public Calendar.CellState CellState(CalendarCell cell) =>
        !DataCanSelectDay(cell.DateTime) ? Calendar.CellState.NoData
        : cell.DateTime == SelectedDay ? Calendar.CellState.Selected
        : Calendar.CellState.NotSelected;

    /// <summary>Fills the list with every day of the range, the earliest first.</summary>
    public void GetAllDates(List<DateTime> list) =>
        DateTimeCalculations.GetDaysBetweenDates(list, Min_DateTime_Day(), Max_DateTime_Day());

    public IReadOnlyList<CalendarCell> Cells() => DelegateLayout?.Cells() ?? [];

    /// <summary>
    /// Leaves it to the view to skip a draw when month and day are as before; ForceDrawCalendar
    /// does not.
    /// </summary>
    public void UpdateActive() => DelegateLayout?.DrawCalendar(this);

    public void ForceDrawCalendar() => DelegateLayout?.ForceDrawCalendar(this);

    public void LogMinDateTimeDay() => Logging.Log(this, $"Min Date Time Day {Min_DateTime_Day()}");

    public void LogMaxDateTimeDay() => Logging.Log(this, $"Max Date Time Day {Max_DateTime_Day()}");

    public void LogDisplayedMonth() => Logging.Log(this, $"Displayed Month {displayedMonth}");

    public void LogSelectedDay() => Logging.Log(this, $"Selected Day {selectedDay}");

    /// <summary>A day as the calendar's debug lines write it.</summary>
    internal static string Describe(DateTime day) => $"{day.Year} - {day.Month} - {day.Day}";

    /// <summary>
    /// The stored day matters in Day mode only, and each end of the range has its own mode.
    /// </summary>
    private static DateTime Bound(ModeType mode, DateTimeStore_Day day, DateTime unbounded) =>
        mode switch
        {
            ModeType.Day => day.DateTime,
            ModeType.Now => DateTimeCalculations.Now.Date,
            _ => unbounded.Date,
        };

    private void SetBound(DateTimeStore_Day bound, DateTime date)
    {
        bound.DateTime = date;
        // Writing the two again brings them into the new range.
        SelectedDay = selectedDay.DateTime;
        // Each setter redraws only if the new range moved its value, so a bound that affects
        // neither leaves the view as it is.
        DisplayedMonth = displayedMonth.DateTime;
    }
}
