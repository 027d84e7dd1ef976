namespace Quorvane.Core;

/// <summary>The clock's settings, with which a developer can shift the whole game's "now".</summary>
public sealed class Config_DateTime : CommonObject
{
    /// <summary>The speed chosen last. It is not applied at the start.</summary>
    public TimeScaleAmount TimeScale { get; set; }

    public bool MockNow { get; set; }
    public int AddYears { get; set; }
    public int AddMonths { get; set; }
    public int AddDays { get; set; }
    public int AddHours { get; set; }
    public int AddMinutes { get; set; }
    public int AddSeconds { get; set; }

    public static void LogDateTime(DateTime dateTime) => EngineConsole.Info($"{dateTime:D} - {dateTime:T}");

    public DateTime MockedDateTime() => Shift(Time.Now);

    public void SetToNow() => AddYears = AddMonths = AddDays = AddHours = AddMinutes = AddSeconds = 0;

    public void LogNow() => LogDateTime(DateTimeCalculations.Now);

    /// <summary>Shows what the offsets make of a date.</summary>
    public void TestDateTime(int year, int month, int day, int hour, int minute, int second)
    {
        if (DateTimeCalculations.IsValidDate(year, month, day))
            LogDateTime(Shift(new(year, month, day, hour, minute, second)));
        else
            EngineConsole.Info("Invalid Date Time, Can't Create");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (MockNow)
            Logging.Log(this, "Date Time Will Be Mocked", Logging.LogType.Error);
    }

    private DateTime Shift(DateTime dateTime) =>
        dateTime
            .AddYears(AddYears)
            .AddMonths(AddMonths)
            .AddDays(AddDays)
            .AddHours(AddHours)
            .AddMinutes(AddMinutes)
            .AddSeconds(AddSeconds);
}
