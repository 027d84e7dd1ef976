using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>One day's count of tasks. Days sort by date.</summary>
public sealed class Data_Calendar_Day(int year, int month, int day, int numRequired, int numCompleted)
    : SavedRecord<Data_Calendar_Day>,
        IComparable<Data_Calendar_Day>
{
    /// <summary>Every open task is built at the start, so a damaged count must not ask for millions.</summary>
    private const int MostTasks = 100;

    public Data_Calendar_Day()
        : this(0, 0, 0, 0, 0) { }

    public Data_Calendar_Date Date { get; set; } = new(year, month, day);
    public int NumRequired { get; set; } = numRequired;
    public int NumCompleted { get; set; } = numCompleted;

    /// <summary>From 0 to 1. A day that requires nothing is never complete, and so stays at 0.</summary>
    public float PercentCompleted() => NumRequired > 0 ? Maths.Clamp01((float)NumCompleted / NumRequired) : 0;

    public bool IsComplete() => NumRequired > 0 && NumCompleted >= NumRequired;

    public int CompareTo(Data_Calendar_Day? other) => Date.CompareTo(other?.Date);

    public override string SaveId() => "Data Calendar Day";

    public override JsonObject Save() =>
        new()
        {
            ["Date"] = Date.Save(),
            ["Required"] = NumRequired,
            ["Completed"] = NumCompleted,
        };

    public override void Load(JsonObject data)
    {
        Date.Load(data.Object("Date"));
        (NumRequired, NumCompleted) = (Count("Required"), Count("Completed"));

        int Count(string key)
        {
            int count = data.Int(key);
            int kept = Math.Clamp(count, 0, MostTasks);
            return kept == count ? kept : data.Changed(key, kept);
        }
    }

    public override void ResetSaveable() => (Date, NumRequired, NumCompleted) = (Data_Calendar_Date.Now(), 0, 0);

    public override void StartTest()
    {
        (NumRequired, NumCompleted) = (3, 1);
        Date.StartTest();
    }

    public override bool DidPassTest() => NumRequired == 3 && NumCompleted == 1 && Date.DidPassTest();

    public string LogString() =>
        $"Data_Calendar_Day - {Date.LogString()} Num Completed {NumCompleted} Num Required {NumRequired}";
}
