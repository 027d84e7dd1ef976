/*
 * Brings each assigned moment back to the first of its month, so 29 February 2024 at 18:30 is kept
 * as 1 February 2024 at midnight.
 */
using System.Globalization;

namespace Quorvane.Core;

/// <summary>A month, kept as the midnight that begins it.</summary>
public sealed class DateTimeStore_Month
{
    public DateTime DateTime
    {
        get;
        set => field = FirstDayOf(value);
    }
    public int Year => DateTime.Year;
    public int Month => DateTime.Month;

    public static DateTime FirstDayOf(DateTime date) => new(date.Year, date.Month, 1);

    /// <summary>
    /// Throws when the month is not 1 to 12.
    /// </summary>
    public void SetDay(int year, int month) => DateTime = new(year, month, 1);

    public void LogDateTime() => Logging.Log(DateTime.ToString(CultureInfo.InvariantCulture));

    public override string ToString() => $"DateTimeStore_Month {Year}-{Month}";
}
