using System.Globalization;

namespace Quorvane.Core;

/// <summary>Sums with dates, where "now" is the clock service's.</summary>
public static class DateTimeCalculations
{
    /// <summary>Seconds of game time since the start-up sequence finished its walk.</summary>
    public static float SecondsElapsed
    {
        get => Stage.Local<Uptime>().Seconds;
        set => Stage.Local<Uptime>().Seconds = value;
    }

    /// <summary>The clock service's time. There is no other clock to fall back on.</summary>
    public static DateTime Now => Service_DateTime.Required.Now();

    public static double TotalSecondsAgo(DateTime dateTime) => (Now - dateTime).TotalSeconds;

    public static double TotalMinutesAgo(DateTime dateTime) => (Now - dateTime).TotalMinutes;

    public static bool IsSameDayAs(this DateTime thisDate, DateTime asDate) => thisDate.Date == asDate.Date;

    /// <summary>Whole days between the two dates, whatever their times; positive when this one is later.</summary>
    public static int CalendarDaysSince(this DateTime thisDate, DateTime sinceDate) =>
        (thisDate.Date - sinceDate.Date).Days;

    /// <summary>Positive for a date after today.</summary>
    public static int CalendarDaysSinceToday(this DateTime thisDate) => thisDate.CalendarDaysSince(Now);

    /// <summary>A range that is the wrong way round is logged, and gives its maximum.</summary>
    public static DateTime LimitToRange(DateTime dateTime, DateTime min, DateTime max)
    {
        if (min <= max)
            return dateTime < min ? min
                : dateTime > max ? max
                : dateTime;

        string range = string.Create(
            CultureInfo.InvariantCulture,
            $"Min Must Be Less Than Max - Min - {min} - Max - {max}"
        );
        Logging.Log($"Before: {range} - Date Time - {dateTime}");
        Logging.Log($"After: {range} - Date Time - {max}");
        return max;
    }

    public static bool IsValidDate(int year, int month, int day) =>
        year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day > 0 && day <= DateTime.DaysInMonth(year, month);

    public static bool IsValidDate(DateTime dateTime) => IsValidDate(dateTime.Year, dateTime.Month, dateTime.Day);

    /// <summary>Fills the list with the start and each day after it, up to the end.</summary>
    public static void GetDaysBetweenDates(List<DateTime> list, DateTime start, DateTime end)
    {
        list.Clear();
        for (long ticks = start.Ticks; ticks <= end.Ticks; ticks += TimeSpan.TicksPerDay)
            list.Add(new(ticks, start.Kind));
    }

    /// <summary>Such as "1d 2h 5s": the seconds always, the other parts unless they are 0.</summary>
    public static string CountDownTimerString(long ticks)
    {
        var span = new TimeSpan(ticks);
        return Part(span.Days, "d ") + Part(span.Hours, "h ") + Part(span.Minutes, "m ") + Amount(span.Seconds, "s");

        static string Part(int amount, string unit) => amount == 0 ? "" : Amount(amount, unit);
        static string Amount(int amount, string unit) => amount.ToString(CultureInfo.InvariantCulture) + unit;
    }

    private sealed class Uptime
    {
        public float Seconds { get; set; }
    }
}
