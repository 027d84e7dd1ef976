namespace Mirelune;

/// <summary>A slime that a customer has asked for. Orders sort by day, then by their place in the day.</summary>
public sealed class Definition_Slime_Order : Definition, IComparable<Definition_Slime_Order>
{
    public Definition_Slime? Slime { get; set; }
    public Avatar? Avatar { get; set; }
    public DateTime Date { get; set; }
    public bool IsBonusOrder { get; set; }
    public int Index { get; set; }

    public bool IsDate(DateTime date) => Date.Date == date.Date;

    public long ComparisonInt() => ((long)DateOnly.FromDateTime(Date).DayNumber << 32) + Index;

    public int CompareTo(Definition_Slime_Order? other) =>
        other is null ? 1 : ComparisonInt().CompareTo(other.ComparisonInt());
}
