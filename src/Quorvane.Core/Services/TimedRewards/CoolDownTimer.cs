using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>A saved cap: so many actions in a window of time that opens with the first of them.</summary>
public sealed class CoolDownTimer : CommonObject, INestedRecord
{
    public Data_CoolDownTimer Data { get; } = new();

    public required string SaveId
    {
        get => Data.Id;
        init => Data.Id = value;
    }

    /// <summary>The length of the window; with 0 it lasts until the next midnight.</summary>
    public int CappingInSeconds { get; set; }

    /// <summary>With 0 or less, nothing is ever allowed.</summary>
    public int NumberAllowed { get; set; }

    public int NumberPerformed
    {
        get => Data.NumberPerformed;
        set => Data.NumberPerformed = value;
    }

    public long TicksFirstDate
    {
        get => Data.TicksFirstDate;
        set => Data.TicksFirstDate = value;
    }

    SavedRecord INestedRecord.Record => Data;

    public static DateTime Now() => Service_DateTime.Provider?.Now() ?? Time.Now;

    /// <summary>A window that begins or ends outside the calendar, as a damaged file may hold, is long closed.</summary>
    public DateTime DateWhenTimerWillReset()
    {
        if (!IsDate(TicksFirstDate))
            return DateTime.MinValue;
        long reset =
            CappingInSeconds == 0
                ? new DateTime(TicksFirstDate).Date.Ticks + TimeSpan.TicksPerDay
                : TicksFirstDate + CappingInSeconds * TimeSpan.TicksPerSecond;
        return IsDate(reset) ? new(reset) : DateTime.MinValue;
    }

    public long TicksRemainingToReset() => Math.Max(DateWhenTimerWillReset().Ticks - Now().Ticks, 0);

    public bool CanPerformAction() =>
        NumberAllowed > 0 && (TicksRemainingToReset() == 0 || NumberPerformed < NumberAllowed);

    /// <summary>How many more actions are allowed before the window resets; all of them while no window is open.</summary>
    public int NumberLeft() =>
        Math.Max(0, TicksRemainingToReset() == 0 ? NumberAllowed : NumberAllowed - NumberPerformed);

    /// <summary>Counts one action. The count reaches the file with the next save.</summary>
    public void DidPerformCoolDownAction()
    {
        if (!CanPerformAction())
        {
            DebugLog("Ignoring Extra Did Perform Cool Down Action");
            return;
        }

        DebugLog("Did Perform Cool Down Action");
        if (TicksRemainingToReset() > 0)
            NumberPerformed++;
        else
            (TicksFirstDate, NumberPerformed) = (Now().Ticks, 1);
    }

    public string TimerString() => DateTimeCalculations.CountDownTimerString(TicksRemainingToReset());

    /// <summary>For development: makes the current window end so many seconds from now.</summary>
    public void SetToFutureInSeconds(int seconds) =>
        CappingInSeconds = int.CreateSaturating(seconds + (Now().Ticks - TicksFirstDate) / TimeSpan.TicksPerSecond);

    public void TestSaveAndLoadObject() => ILoadSaveAdapter<object>.TestSaveAndLoad(Data, logSuccess: true);

    public void TestSaveAndLoadJson() => ILoadSaveAdapter<JsonObject>.TestSaveAndLoad(Data, logSuccess: true);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (SaveId.Length == 0)
            Logging.Log(this, "Save Id Should Not Be Empty");
    }

    private static bool IsDate(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;
}
