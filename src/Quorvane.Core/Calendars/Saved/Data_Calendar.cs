/*
 * Keeps a list of day records and three dates, and turns them into JSON and back. DayForDate looks
 * for a record through FindDay and otherwise adds one, so asking about a day is enough to have it
 * saved. Load replaces the list and the dates, and tests them with IsValid, because a date that is
 * not real throws once it is turned into a DateTime. StartTest sets known values, and DidPassTest
 * looks for the same ones.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>How many tasks each day requires and has had, and the day on which the player started.</summary>
public sealed class Data_Calendar : SavedRecord<Data_Calendar>
{
    /// <summary>
    /// Given only to days as DayForDate makes them; a day already in the list keeps its own count.
    /// </summary>
    private const int RequiredPerDay = 3;

    /// <summary>
    /// Holds 0-0-0, which is not a valid date, until Load or an assignment gives it a real one.
    /// </summary>
    public Data_Calendar_Date StartDate { get; set; } = new();
    public Data_Calendar_Date SelectedMonth { get; set; } = new();
    public Data_Calendar_Date SelectedDate { get; set; } = new();

    /// <summary>Every day that was ever asked for, by date.</summary>
    public List<Data_Calendar_Day> Days { get; private set; } = [];

    /// <summary>A day's record, if it has one.</summary>
    public Data_Calendar_Day? FindDay(int year, int month, int day) =>
        Days.Find(entry => (entry.Date.Year, entry.Date.Month, entry.Date.Day) == (year, month, day));

    /// <summary>A day's record, which is made when there is none.</summary>
    public Data_Calendar_Day DayForDate(int year, int month, int day)
    {
        if (FindDay(year, month, day) is { } known)
            return known;
        var added = new Data_Calendar_Day(year, month, day, RequiredPerDay, numCompleted: 0);
        Days.Add(added);
        // Puts the new day in its place by date: 5 March, added when 9 March is already there,
        // ends up before it.
        Days.Sort();
        return added;
    }

    /// <summary>
    /// More than a read: when the selected date has no record yet, this adds one and sorts the
    /// list.
    /// </summary>
    public Data_Calendar_Day SelectedDay() => DayForDate(SelectedDate.Year, SelectedDate.Month, SelectedDate.Day);

    public override string SaveId() => "Calendar Data";

    public override JsonObject Save() =>
        new()
        {
            ["Days"] = Days.ToJsonArray(),
            ["Selected Month"] = SelectedMonth.Save(),
            ["Selected Date"] = SelectedDate.Save(),
            ["Start Date"] = StartDate.Save(),
        };

    /// <summary>
    /// A day that is no real date is skipped, and any other such date reads as today. Either counts as dropped, but
    /// for a date that the file lacks, as one from before it was kept does.
    /// </summary>
    public override void Load(JsonObject data)
    {
        Days = data.Records<Data_Calendar_Day>("Days");
        if (Days.RemoveAll(day => !day.Date.IsValid()) > 0)
            data.Changed("Days", 0);
        SelectedMonth = DateOrToday(data, "Selected Month");
        SelectedDate = DateOrToday(data, "Selected Date");
        StartDate = DateOrToday(data, "Start Date");
    }

    public override void ResetSaveable() => Load([]);

    public override void StartTest()
    {
        (StartDate, SelectedDate, SelectedMonth) = (new(2022, 3, 4), new(2022, 4, 5), new(2022, 5, 6));
        // The required counts 1, 2 and 3 differ, so DidPassTest can tell whether each count stayed
        // with its day.
        Days = [new(2022, 3, 4, 1, 0), new(2022, 3, 5, 2, 0), new(2022, 3, 6, 3, 0)];
    }

    /// <summary>
    /// Stops at the first mismatch, so later ones are not logged. The number of days is checked
    /// before they are indexed, or a short list would throw.
    /// </summary>
    public override bool DidPassTest() =>
        DateMatches("Start Date", new(2022, 3, 4), StartDate)
        && DateMatches("Selected Date", new(2022, 4, 5), SelectedDate)
        && DateMatches("Selected Month", new(2022, 5, 6), SelectedMonth)
        && Days.Count >= 3
        && Enumerable.Range(0, 3).All(i => DateMatches($"Day {i}", new(2022, 3, 4 + i), Days[i].Date))
        && Enumerable.Range(0, 3).All(i => CountMatches($"Num Required Day {i}", i + 1, Days[i].NumRequired));

    public void TestSaveAndLoad()
    {
        ILoadSaveAdapter<JsonObject>.TestSaveAndLoad(this, logSuccess: true);
        ILoadSaveAdapter<object>.TestSaveAndLoad(this, logSuccess: true);
    }

    public string LogString() =>
        $"Calendar Data\nSelected Year {SelectedMonth.Year} Month {SelectedMonth.Month} Day {SelectedMonth.Day}\n"
        + string.Concat(Days.Select((day, i) => $"Day {i} - {day.LogString()}\n"));

    public static void LogError(string message) => Logging.Log(message, Logging.LogType.Error);

    private static Data_Calendar_Date DateOrToday(JsonObject data, string key)
    {
        var date = new Data_Calendar_Date();
        date.Load(data.Object(key));
        if (date.IsValid())
            return date;
        // A key that is present but holds no real date, such as 30 February, is reported through
        // Changed; a missing key gives today unreported.
        return data.ContainsKey(key) ? data.Changed(key, Data_Calendar_Date.Now()) : Data_Calendar_Date.Now();
    }

    private static bool DateMatches(string label, Data_Calendar_Date expected, Data_Calendar_Date actual)
    {
        if (expected.Equals(actual))
            return true;
        LogError("Wrong Date - " + label);
        LogError("Expected - " + expected.LogString());
        LogError("Actual - " + actual.LogString());
        return false;
    }

    private static bool CountMatches(string label, int expected, int actual)
    {
        if (expected != actual)
            LogError($"Wrong Count - {label} Expected - {expected} Actual - {actual}");
        return expected == actual;
    }
}
