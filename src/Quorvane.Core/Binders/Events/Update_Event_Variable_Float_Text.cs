/*
 * Formats the variable by FormatType, without its sign if AbsoluteValue is set, and puts the
 * result between Prefix and Suffix on each update.
 */
using System.Globalization;

namespace Quorvane.Core;

/// <summary>Writes a number with decimals between a prefix and a suffix.</summary>
public sealed class Update_Event_Variable_Float_Text : Update_Event<Variable_Float>
{
    public enum Format
    {
        /// <summary>As many decimals as the value needs.</summary>
        DecimalsFixed0,
        /// <summary>
        /// Pads as well as rounds: 2 is written as 2.0.
        /// </summary>
        DecimalsFixed1,
        DecimalsFixed2,
    }

    public required Label Text { get; init; }
    public string Prefix { get; set; } = "";
    public string Suffix { get; set; } = "";
    public bool AbsoluteValue { get; set; }
    public Format FormatType { get; set; }

    protected override void UpdateAction()
    {
        string format = FormatType switch
        {
            Format.DecimalsFixed0 => "G",
            Format.DecimalsFixed1 => "F1",
            Format.DecimalsFixed2 => "F2",
            _ => throw new ArgumentOutOfRangeException(nameof(FormatType)),
        };
        // With AbsoluteValue and two decimals, -2.5 becomes 2.50.
        float value = AbsoluteValue ? MathF.Abs(Source.Value) : Source.Value;
        // The invariant culture keeps the decimal separator a point, whatever the player's locale.
        Text.Text = Prefix + value.ToString(format, CultureInfo.InvariantCulture) + Suffix;
    }
}
