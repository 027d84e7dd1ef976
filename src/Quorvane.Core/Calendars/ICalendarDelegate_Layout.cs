namespace Quorvane.Core;

/// <summary>Draws a calendar.</summary>
public interface ICalendarDelegate_Layout
{
    void ForceDrawCalendar(CalendarData data);

    /// <summary>Redraws if the month or the selected day has changed.</summary>
    void DrawCalendar(CalendarData data);

    IReadOnlyList<CalendarCell> Cells();
}
