namespace Quorvane.Core;

/// <summary>Gives a calendar its meaning: it may refuse days, and dresses the cells after every redraw.</summary>
public interface ICalendarDelegate_Data
{
    void DidDrawCalendar(CalendarData data);

    /// <summary>Asked only about days within the calendar's range.</summary>
    bool CanSelectDate(CalendarData data, DateTime dateTime);
}
