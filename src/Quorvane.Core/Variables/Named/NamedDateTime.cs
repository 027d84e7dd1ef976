using System.Globalization;

namespace Quorvane.Core;

/// <summary>A named date and time, in ticks.</summary>
public sealed class NamedDateTime(string name) : NamedPrimitive<long>(name)
{
    public double TotalMinutesAgo => DateTimeCalculations.TotalMinutesAgo(DateTime());
    public double TotalSecondsAgo => DateTimeCalculations.TotalSecondsAgo(DateTime());

    /// <summary>Ticks that are no date, as a damaged file may hold, give the nearest one.</summary>
    public DateTime DateTime() => new(Math.Clamp(Value, 0, System.DateTime.MaxValue.Ticks));

    public void SetToNow() => Value = DateTimeCalculations.Now.Ticks;

    public override bool StringToValue(string? text)
    {
        bool parsed = long.TryParse(text, CultureInfo.InvariantCulture, out long value);
        Value = parsed ? value : 0;
        return parsed || text is null;
    }
}
