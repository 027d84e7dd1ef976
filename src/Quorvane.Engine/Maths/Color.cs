namespace Quorvane.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Blends all four channels, with <paramref name="t"/> held to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Maths.Clamp01(t)));

    public static Color operator +(Color a, Color b) => From(a.ToVector4() + b.ToVector4());

    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    public static Color operator *(Color color, float factor) => From(color.ToVector4() * factor);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>The channels as bytes, red in the lowest: the order in which they lie in a texture.</summary>
    public readonly uint ToRgba32() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>Eight upper-case digits, RRGGBBAA.</summary>
    public readonly string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    public override readonly string ToString() => FormattableString.Invariant($"RGBA({R:F3}, {G:F3}, {B:F3}, {A:F3})");

    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
