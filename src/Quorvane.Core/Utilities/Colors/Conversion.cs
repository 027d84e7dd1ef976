/*
 * Turns colours held in Vector4s from one colour space into another with pure functions that share
 * only constants. Lab is reached by way of XYZ: RGBToLab chains RGBToXYZ and XYZToLab, and
 * LabToRGB runs the inverses in the opposite order. HSV and YUV work straight from the encoded
 * sRGB values, while XYZ needs Decode and Encode to remove and restore the gamma curve. Nothing is
 * clamped, so a colour outside sRGB can come back with components below 0 or above 1. The array
 * overloads convert element by element into a new array.
 */
namespace Quorvane.Core;

/// <summary>Converts between sRGB and HSV, CIE XYZ and L*a*b* (D65) and YUV. The fourth component passes through.</summary>
public static class Conversion
{
    /// <summary>
    /// Compress and Expand share these three numbers. The cube root and the straight line meet at
    /// the knee, both near 0.2069, so changing one number alone opens a jump between them.
    /// </summary>
    private const float LabKnee = 0.008856f;
    private const float LabSlope = 7.787f;
    private const float LabOffset = 16f / 116;

    /// <summary>
    /// On the same 0 to 100 scale as the output of RGBToXYZ, so dividing by it brings white to
    /// about 1 in each component.
    /// </summary>
    private static Vector3 White => new(95.047f, 100, 108.883f);

    public static Vector4 RGBToHSV(Vector4 rgb)
    {
        float max = MathF.Max(rgb.X, MathF.Max(rgb.Y, rgb.Z));
        float range = max - MathF.Min(rgb.X, MathF.Min(rgb.Y, rgb.Z));
        // Greys leave here with hue and saturation 0, before the divisions by range below.
        if (range == 0)
            return new(0, 0, max, rgb.W);
        // Hue in sixths of a turn, offset by which channel is largest. For (1, 0, 0.5) it is -0.5,
        // which wraps to 5.5 and gives a hue of about 0.917.
        float sixths =
            rgb.X == max ? (rgb.Y - rgb.Z) / range
            : rgb.Y == max ? 2 + (rgb.Z - rgb.X) / range
            : 4 + (rgb.X - rgb.Y) / range;
        return new((sixths < 0 ? sixths + 6 : sixths) / 6, range / max, max, rgb.W);
    }

    public static Vector4 HSVToRGB(Vector4 hsv)
    {
        // A hue of exactly 1 is the same red as 0. Left at 6 sixths it would fall to the last arm
        // below with no fraction, and give magenta.
        var (sixths, saturation, v) = (hsv.X == 1 ? 0 : hsv.X * 6, hsv.Y, hsv.Z);
        int sector = (int)sixths;
        float p = v * (1 - saturation);
        float q = v * (1 - saturation * (sixths - sector));
        float t = v * (1 - saturation * (1 - (sixths - sector)));
        return sector switch
        {
            0 => new(v, t, p, hsv.W),
            1 => new(q, v, p, hsv.W),
            2 => new(p, v, t, hsv.W),
            3 => new(p, q, v, hsv.W),
            4 => new(t, p, v, hsv.W),
            _ => new(v, p, q, hsv.W),
        };
    }

    public static Vector4 RGBToXYZ(Vector4 rgb)
    {
        var (r, g, b) = (Decode(rgb.X), Decode(rgb.Y), Decode(rgb.Z));
        return new(
            100 * (0.412453f * r + 0.357580f * g + 0.180423f * b),
            100 * (0.212671f * r + 0.715160f * g + 0.072169f * b),
            100 * (0.019334f * r + 0.119193f * g + 0.950227f * b),
            rgb.W
        );
    }

    public static Vector4 XYZToRGB(Vector4 xyz)
    {
        var (x, y, z) = (xyz.X / 100, xyz.Y / 100, xyz.Z / 100);
        return new(
            Encode(3.240479f * x - 1.537150f * y - 0.498535f * z),
            Encode(-0.969256f * x + 1.875992f * y + 0.041556f * z),
            Encode(0.055648f * x - 0.204043f * y + 1.057311f * z),
            xyz.W
        );
    }

    public static Vector4 XYZToLab(Vector4 xyz)
    {
        Vector3 relative = xyz.AsVector3() / White;
        var (x, y, z) = (Compress(relative.X), Compress(relative.Y), Compress(relative.Z));
        return new(116 * y - 16, 500 * (x - y), 200 * (y - z), xyz.W);
    }

    public static Vector4 LabToXYZ(Vector4 lab)
    {
        // Undoes XYZToLab: lightness yields the compressed y first, and the other two are offsets
        // from it.
        float y = (lab.X + 16) / 116;
        return new(White * new Vector3(Expand(lab.Y / 500 + y), Expand(y), Expand(y - lab.Z / 200)), lab.W);
    }

    public static Vector4 RGBToLab(Vector4 rgb) => XYZToLab(RGBToXYZ(rgb));

    public static Vector4 LabToRGB(Vector4 lab) => XYZToRGB(LabToXYZ(lab));

    /// <summary>
    /// U and V are scaled differences of blue and red from the luma, so they are signed, and are
    /// about 0 for greys.
    /// </summary>
    public static Vector4 RGBToYUV(Vector4 rgb)
    {
        float y = 0.299f * rgb.X + 0.587f * rgb.Y + 0.114f * rgb.Z;
        return new(y, 0.565f * (rgb.Z - y), 0.713f * (rgb.X - y), rgb.W);
    }

    public static Vector4 YUVToRGB(Vector4 yuv) =>
        new(yuv.X + 1.403f * yuv.Z, yuv.X - 0.344f * yuv.Y - 0.714f * yuv.Z, yuv.X + 1.770f * yuv.Y, yuv.W);

    public static Vector4[] RGBToHSV(Vector4[] colors) => Array.ConvertAll(colors, RGBToHSV);

    public static Vector4[] HSVToRGB(Vector4[] colors) => Array.ConvertAll(colors, HSVToRGB);

    public static Vector4[] RGBToXYZ(Vector4[] colors) => Array.ConvertAll(colors, RGBToXYZ);

    public static Vector4[] XYZToRGB(Vector4[] colors) => Array.ConvertAll(colors, XYZToRGB);

    public static Vector4[] XYZToLab(Vector4[] colors) => Array.ConvertAll(colors, XYZToLab);

    public static Vector4[] LabToXYZ(Vector4[] colors) => Array.ConvertAll(colors, LabToXYZ);

    public static Vector4[] RGBToLab(Vector4[] colors) => Array.ConvertAll(colors, RGBToLab);

    public static Vector4[] LabToRGB(Vector4[] colors) => Array.ConvertAll(colors, LabToRGB);

    public static Vector4[] RGBToYUV(Vector4[] colors) => Array.ConvertAll(colors, RGBToYUV);

    public static Vector4[] YUVToRGB(Vector4[] colors) => Array.ConvertAll(colors, YUVToRGB);

    private static float Decode(float c) => c > 0.04045f ? (float)Math.Pow((c + 0.055f) / 1.055f, 2.4) : c / 12.92f;

    /// <summary>
    /// Negative input takes the linear branch, which keeps Math.Pow from returning NaN.
    /// </summary>
    private static float Encode(float c) => c > 0.0031308f ? 1.055f * (float)Math.Pow(c, 1 / 2.4) - 0.055f : 12.92f * c;

    private static float Compress(float t) => t > LabKnee ? (float)Math.Cbrt(t) : LabSlope * t + LabOffset;

    /// <summary>
    /// The knee is stated for uncompressed values, so t is cubed before the comparison.
    /// </summary>
    private static float Expand(float t) => t * t * t > LabKnee ? t * t * t : (t - LabOffset) / LabSlope;
}
