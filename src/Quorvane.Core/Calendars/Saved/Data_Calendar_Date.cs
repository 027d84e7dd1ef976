/*
 * Holds year, month and day as plain numbers that may name no real day, so a damaged or empty
 * record can be loaded first and judged by IsValid afterwards. Equality, hashing and sorting use
 * those numbers through ComparisonInt and so accept any values. The Before and After tests and
 * AddMonths go through DateTime or DateOnly instead, which throw on parts out of range, so IsValid
 * must hold before they are called.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>A saved calendar date, with no time and no zone.</summary>
public sealed class Data_Calendar_Date(int year, int month, int day)
    : SavedRecord<Data_Calendar_Date>,
        IComparable<Data_Calendar_Date>,
        IEquatable<Data_Calendar_Date>
{
    public Data_Calendar_Date()
        : this(0, 0, 0) { }

    public Data_Calendar_Date(DateTime date)
        : this(date.Year, date.Month, date.Day) { }

    /// <summary>
    /// Copies the numbers, so that moving the new date with AddMonths leaves the other as it was.
    /// </summary>
    public Data_Calendar_Date(Data_Calendar_Date other)
        : this(other.Year, other.Month, other.Day) { }

    public int Year { get; private set; } = year;
    public int Month { get; private set; } = month;
    public int Day { get; private set; } = day;

    public static Data_Calendar_Date Now() => new(DateTimeCalculations.Now);

    public static void LogError(string message) => Logging.Log(message, Logging.LogType.Error);

    public bool IsValid() => DateTimeCalculations.IsValidDate(Year, Month, Day);

    /// <summary>
    /// Packs the parts so that number order is date order: 4 March 2022 gives 20220304, below
    /// 20220401 for 1 April. This relies on months and days staying below 100.
    /// </summary>
    public int ComparisonInt() => Year * 10000 + Month * 100 + Day;

    /// <summary>
    /// Follows the current value, so a date must not be moved or loaded while it is a key in a hash
    /// set or dictionary.
    /// </summary>
    public override int GetHashCode() => ComparisonInt();

    public bool Equals(Data_Calendar_Date? other) => other?.ComparisonInt() == ComparisonInt();

    public override bool Equals(object? obj) => Equals(obj as Data_Calendar_Date);

    public int CompareTo(Data_Calendar_Date? other) =>
        other is null ? 1 : ComparisonInt().CompareTo(other.ComparisonInt());

    public DateTime DateTimeDay() => new(Year, Month, Day);

    public DateTime DateTimeMonth() => new(Year, Month, 1);

    public int CompareDays(Data_Calendar_Date date) => DateTimeDay().CompareTo(date.DateTimeDay());

    /// <summary>
    /// Leaves the day out: 1 March and 31 March of one year compare as 0, so neither month is
    /// before the other.
    /// </summary>
    public int CompareMonths(Data_Calendar_Date date) => DateTimeMonth().CompareTo(date.DateTimeMonth());

    /// <summary>
    /// Without another date this is false, as the other three tests are, so a false here does not
    /// mean "the same day or later".
    /// </summary>
    public bool DateIs_Before(Data_Calendar_Date? other) => other is not null && CompareDays(other) < 0;

    public bool DateIs_After(Data_Calendar_Date? other) => other is not null && CompareDays(other) > 0;

    public bool MonthIs_Before(Data_Calendar_Date? other) => other is not null && CompareMonths(other) < 0;

    public bool MonthIs_After(Data_Calendar_Date? other) => other is not null && CompareMonths(other) > 0;

    /// <summary>Moves this date. The day is cut back to the end of a shorter month.</summary>
    public void AddMonths(int months) => (Year, Month, Day) = DateOnly.FromDateTime(DateTimeDay()).AddMonths(months);

    public override string SaveId() => "Data Calendar Date";

    public override JsonObject Save() =>
        new()
        {
            ["Year"] = Year,
            ["Month"] = Month,
            ["Day"] = Day,
        };

    public override void Load(JsonObject data) =>
        (Year, Month, Day) = (data.Int("Year"), data.Int("Month"), data.Int("Day"));

    public override void ResetSaveable() => Load([]);

    public override void StartTest() => (Year, Month, Day) = (2022, 3, 1);

    public override bool DidPassTest()
    {
        Data_Calendar_Date first = new(2022, 1, 1);
        Data_Calendar_Date nextDay = new(2022, 1, 2);
        Data_Calendar_Date nextMonth = new(2022, 2, 1);
        string? failure =
            first.DateIs_After(nextDay) ? "Date Is After"
            : nextDay.DateIs_Before(first) ? "Date Is Before"
            : first.MonthIs_After(nextMonth) ? "Month Is After"
            : nextMonth.MonthIs_Before(first) ? "Month Is Before"
            : null;
        if (failure is not null)
            LogError(failure);
        return failure is null;
    }

    public string LogString() => $"Data_Calendar_Date - Year: {Year} Month: {Month} Day: {Day}";
}
