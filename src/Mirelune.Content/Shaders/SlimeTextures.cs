namespace Mirelune.Content;

/// <summary>The pictures that slimes and colours are made with. All but the rainbow repeat without a seam.</summary>
internal static class SlimeTextures
{
    /// <summary>Lighter than mid grey where the second of two colours shows.</summary>
    public static Texture Halves => field ??= Grey(256, uv => 0.5f + 0.5f * MathF.Cos(SwirlPhase(uv)));

    /// <summary>Lighter than mid grey where the second of three colours shows.</summary>
    public static Texture SecondThird =>
        field ??= Grey(256, uv => 0.5f + 0.33f * (MathF.Cos(SwirlPhase(uv) - MathF.Tau / 12) - 0.1f));

    /// <summary>Lighter than mid grey where the third colour covers the other two.</summary>
    public static Texture LastThird =>
        field ??= Grey(256, uv => 0.5f + 0.33f * (MathF.Cos(SwirlPhase(uv) - MathF.Tau / 3) - 0.5f));

    /// <summary>The swell that rolls under an oozy slime's skin. It is read without blending, so it has to be fine and gentle.</summary>
    public static Texture Swell =>
        field ??= Grey(
            512,
            uv => 0.5f + 0.13f * MathF.Sin(MathF.Tau * (2 * uv.X + uv.Y)) * MathF.Sin(MathF.Tau * (2 * uv.Y - uv.X))
        );

    public static Texture Rainbow =>
        field ??= new(
            Paint(
                64,
                uv =>
                    Color.From(
                        new Vector4(0.72f, 0.68f, 0.7f, 1)
                            + new Vector4(0.42f, 0.32f, 0.4f, 0)
                                * Vector4.Cos(
                                    MathF.Tau
                                        * (
                                            new Vector4(0.6f * (uv.X + 1 - uv.Y) - 0.2f)
                                            - new Vector4(0, 0.36f, 0.66f, 0)
                                        )
                                )
                    )
            )
        );

    /// <summary>Slanting stripes, stirred about the middle and, the other way, about the corners.</summary>
    private static float SwirlPhase(Vector2 uv)
    {
        Vector2 stirred = Stir(Stir(uv, new(0.5f), 0.5f, 5.2f), Vector2.Round(uv), 0.3f, -2.2f);
        return MathF.Tau * (2 * stirred.X + stirred.Y) + 0.5f * MathF.Sin(MathF.Tau * 3 * uv.Y);
    }

    private static Vector2 Stir(Vector2 point, Vector2 centre, float reach, float angle)
    {
        float nearness = Maths.Clamp01(1 - Vector2.Distance(point, centre) / reach);
        return Vector2.Transform(point, Matrix3x2.CreateRotation(angle * nearness * nearness, centre));
    }

    /// <summary>The three channels round differently, so that their mean has three times the steps of one.</summary>
    private static Texture Grey(int size, Func<Vector2, float> valueAt)
    {
        const float ThirdOfAStep = 1 / 765f;
        return new(
            Paint(
                size,
                uv =>
                {
                    float value = valueAt(uv);
                    return new(value - ThirdOfAStep, value, value + ThirdOfAStep);
                }
            )
        )
        {
            Repeats = true,
        };
    }

    private static Bitmap Paint(int size, Func<Vector2, Color> colorAt)
    {
        var bitmap = new Bitmap(size, size);
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
            bitmap[x, y] = colorAt(new Vector2(x + 0.5f, y + 0.5f) / size);
        return bitmap;
    }
}
