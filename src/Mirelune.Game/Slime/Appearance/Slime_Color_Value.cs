namespace Mirelune;

/// <summary>A slime colour as the shaders take it: its alpha is its share of rainbow, not its opacity.</summary>
public sealed class Slime_Color_Value
{
    public Slime_Color_Value(Definition_Material_Color? definition = null)
    {
        Rainbow = Slime_Rainbow.RainbowValue(definition);
        Color = definition?.Color.WithAlpha(Rainbow) ?? Color.White;
    }

    /// <summary>White with as much of another colour poured in as the amount says.</summary>
    public Slime_Color_Value(Slime_Color_Value value, float amount)
    {
        Color = FromWhite(value.Shaded, amount);
        Rainbow = Color.A;
    }

    public Color Color { get; }
    public float Rainbow { get; }

    /// <summary>The colour with its rainbow share as alpha.</summary>
    public Color Shaded => Color.WithAlpha(Rainbow);

    /// <summary>What a slime looks like before any colour is poured.</summary>
    public static Color Uncolored => Color.White.WithAlpha(0);

    public static Color Of(Definition_Material_Color? definition) =>
        definition?.Color.WithAlpha(Slime_Rainbow.RainbowValue(definition)) ?? Uncolored;

    public static Color FromWhite(Color color, float amount) => Color.Lerp(Uncolored, color, amount);

    public static Color Lerp(Slime_Color_Value? a, Slime_Color_Value? b, float t) =>
        a is null || b is null ? Color.White : Color.Lerp(a.Shaded, b.Shaded, t);
}
