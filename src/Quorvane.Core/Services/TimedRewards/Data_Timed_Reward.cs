using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>When a timer was started. Nothing writes one any more, but a binary save file may hold one.</summary>
public sealed class Data_Timed_Reward : SavedRecord<Data_Timed_Reward>
{
    private const string Key = "Timer Start In Ticks";
    private const long TestTicks = 10000;

    public long TimerStartInTicks { get; set; }

    public override string SaveId() => "Data Timed Reward";

    public override JsonObject Save() => new() { [Key] = TimerStartInTicks };

    public override void Load(JsonObject data) => TimerStartInTicks = data.Long(Key);

    public override void ResetSaveable() => TimerStartInTicks = DateTimeCalculations.Now.Ticks;

    public override void StartTest() => TimerStartInTicks = TestTicks;

    public override bool DidPassTest() => TimerStartInTicks == TestTicks;
}
