namespace Quorvane.Core;

/// <summary>A colour as hue (a fraction of a turn), saturation, brightness and alpha, each from 0 to 1.</summary>
public record struct HSBColor(float H, float S, float B, float A = 1)
{
    public HSBColor(Color color)
        : this(0, 0, 0) => this = FromColor(color);

    public static HSBColor FromColor(Color color)
    {
        Vector4 hsv = Conversion.RGBToHSV(color.ToVector4());
        return hsv.Z <= 0 ? new(0, 0, 0, color.A) : new(hsv.X, hsv.Y, hsv.Z, color.A);
    }

    /// <summary>A hue of more than a turn gives black.</summary>
    public static Color ToColor(HSBColor color)
    {
        if (color.H > 1 && color.S != 0)
            return Color.Black.WithAlpha(color.A);
        Vector4 rgb = Conversion.HSVToRGB(new Vector4(color.H, color.S, color.B, color.A));
        return new(Maths.Clamp01(rgb.X), Maths.Clamp01(rgb.Y), Maths.Clamp01(rgb.Z), color.A);
    }

    /// <summary>Blends the short way round the hues. Black and grey have no hue, and take that of the other colour.</summary>
    public static HSBColor Lerp(HSBColor a, HSBColor b, float k)
    {
        float blended = Maths.Lerp(a.S, b.S, k);
        var (hue, saturation) =
            a.B == 0 ? (b.H, b.S)
            : b.B == 0 ? (a.H, a.S)
            : a.S == 0 ? (b.H, blended)
            : b.S == 0 ? (a.H, blended)
            : (LerpHue(a.H, b.H, k), blended);
        return new(hue, saturation, Maths.Lerp(a.B, b.B, k), Maths.Lerp(a.A, b.A, k));
    }

    /// <summary>Writes a few conversions, there and back, to the console.</summary>
    public static void Test()
    {
        Color[] samples =
        [
            new(1, 0, 0),
            new(0, 1, 0),
            new(0, 0, 1),
            new(0.5f, 0.5f, 0.5f),
            Color.White,
            new(0.4f, 1, 0.84f),
            new(0.64f, 0.32f, 0.33f),
        ];
        foreach (Color color in samples)
            EngineConsole.Info($"{color} -> {FromColor(color)} -> {FromColor(color).ToColor()}");
    }

    public readonly Color ToColor() => ToColor(this);

    public override readonly string ToString() => FormattableString.Invariant($"H:{H} S:{S} B:{B}");

    private static float LerpHue(float from, float to, float k)
    {
        float turn = Maths.Repeat(to - from, 1);
        float hue = from + (turn > 0.5f ? turn - 1 : turn) * Maths.Clamp01(k);
        return hue is < 0 or > 1 ? Maths.Repeat(hue, 1) : hue;
    }
}
