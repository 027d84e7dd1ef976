using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>The saved state of a cool-down timer: when its window opened, and how many actions it has counted.</summary>
public sealed class Data_CoolDownTimer : SavedRecord<Data_CoolDownTimer>
{
    private const string PerformedKey = "Number Performed";
    private const string FirstDateKey = "First Date";
    private const int TestPerformed = 10000;
    private static readonly DateTime TestDate = new(2024, 1, 3);

    public int NumberPerformed { get; set; }
    public long TicksFirstDate { get; set; }

    /// <summary>The identity of the timer that owns this record.</summary>
    internal string Id { get; set; } = "";

    public override string SaveId() => Id;

    public override JsonObject Save() => new() { [PerformedKey] = NumberPerformed, [FirstDateKey] = TicksFirstDate };

    public override void Load(JsonObject data) =>
        (NumberPerformed, TicksFirstDate) = (data.Int(PerformedKey), data.Long(FirstDateKey));

    public override void ResetSaveable() => (NumberPerformed, TicksFirstDate) = (0, 0);

    public override void StartTest() => (NumberPerformed, TicksFirstDate) = (TestPerformed, TestDate.Ticks);

    public override bool DidPassTest() => NumberPerformed == TestPerformed && TicksFirstDate == TestDate.Ticks;
}
