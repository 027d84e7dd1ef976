namespace Quorvane.Core;

/// <summary>Writes a whole number between a prefix and a suffix, or shortened and alone.</summary>
public sealed class Update_Event_Variable_Int_Text : Update_Event<Variable_Int>
{
    public required Label Text { get; init; }
    public string Prefix { get; set; } = "";
    public string Suffix { get; set; } = "";
    public bool AbsoluteValue { get; set; }
    public bool LargeNumberFormat { get; set; }

    protected override void UpdateAction()
    {
        long value = AbsoluteValue ? Math.Abs((long)Source.Value) : Source.Value;
        Text.Text = LargeNumberFormat
            ? Strings.LargeNumberFormat(value)
            : FormattableString.Invariant($"{Prefix}{value}{Suffix}");
    }
}
