namespace Quorvane.Core;

/// <summary>One day's button. Its anchors and pivot belong at the top left.</summary>
public class CalendarCell : SceneComponent
{
    public required Button_Click_Simple ButtonClickSimple { get; init; }

    /// <summary>The date that it last stood for.</summary>
    public DateTime DateTime { get; set; }

    /// <summary>From 1 to 31, the same in every month.</summary>
    public int Day { get; set; }

    public void LogDataTime() => Logging.Log(this, $"DateTime {DateTime}");
}
