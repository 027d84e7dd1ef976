/*
 * Cuts whatever moment is assigned down to its midnight, so stores set at different hours of one
 * day hold the same time.
 */
using System.Globalization;

namespace Quorvane.Core;

/// <summary>A day, kept as the midnight that begins it.</summary>
public sealed class DateTimeStore_Day
{
    public DateTime DateTime
    {
        get;
        set => field = value.Date;
    }
    public int Year => DateTime.Year;
    public int Month => DateTime.Month;
    public int Day => DateTime.Day;

    /// <summary>
    /// Throws for a day that does not exist, such as 30 February.
    /// </summary>
    public void SetDay(int year, int month, int day) => DateTime = new(year, month, day);

    public void LogDateTime() => Logging.Log(DateTime.ToString(CultureInfo.InvariantCulture));

    public override string ToString() => $"DateTimeStore_Day {Year}-{Month}-{Day}";
}
