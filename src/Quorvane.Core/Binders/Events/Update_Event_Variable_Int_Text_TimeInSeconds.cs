/*
 * Scales the variable by Multiply / Divide to get seconds, then writes them in the layout that
 * Type selects.
 */
using static System.FormattableString;

namespace Quorvane.Core;

/// <summary>Writes a number as a length of time.</summary>
public sealed class Update_Event_Variable_Int_Text_TimeInSeconds : Update_Event<Variable_Int>
{
    public enum Format
    {
        Seconds,
        MinutesSeconds,
        HoursMinutesSeconds,
    }

    public required Label Text { get; init; }
    public Format Type { get; set; }
    public float Multiply { get; set; } = 1;
    public float Divide { get; set; } = 1;

    protected override void UpdateAction()
    {
        // Rounded to whole milliseconds. Divide must not be 0, because TimeSpan throws for an
        // infinite or NaN length. A scaled value of 90 gives 90.0s, 01m:30s or 00h:01m:30s.
        var span = TimeSpan.FromMilliseconds(Math.Round(1000.0 * Multiply * Source.Value / Divide));
        Text.Text = Type switch
        {
            Format.Seconds => Invariant($"{span.TotalSeconds:0.0}s"),
            Format.MinutesSeconds => Invariant($"{span.Minutes:D2}m:{span.Seconds:D2}s"),
            Format.HoursMinutesSeconds => Invariant($"{span.Hours:D2}h:{span.Minutes:D2}m:{span.Seconds:D2}s"),
            _ => Text.Text,
        };
    }
}
