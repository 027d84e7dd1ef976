namespace Quorvane.Engine;

/// <summary>All that decides where the characters of a text go.</summary>
internal readonly record struct TextStyle(
    float FontSize,
    FontWeight Weight = FontWeight.Regular,
    bool RichText = false,
    bool Wraps = true,
    bool Truncates = false,
    float MinFontSize = 0,
    float LineSpacing = 1,
    TextAlignment Alignment = TextAlignment.Center,
    VerticalAlignment VerticalAlignment = VerticalAlignment.Middle,
    float CharacterSpacing = 0,
    bool UpperCase = false,
    bool Balances = false
);
