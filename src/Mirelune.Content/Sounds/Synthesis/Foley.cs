namespace Mirelune.Content;

/// <summary>The everyday events that the game's sounds are put together from.</summary>
internal static class Foley
{
    /// <summary>A bubble reaching the surface: its pitch climbs as it rises, and a small one dies sooner.</summary>
    public static void Bubble(this Take take, float at, float hertz, float gain) =>
        take.Ring(at, hertz, seconds: 0.012f + 45 / hertz, gain, bend: take.Between(1.6f, 2.6f), attack: 0.0015f);

    /// <summary>A snap with no pitch to speak of: a film breaking, a grain landing.</summary>
    public static void Tick(this Take take, float at, float hertz, float gain) =>
        take.Swish(at, seconds: 0.003f + 8 / hertz, (hertz, hertz * 0.8f), sharpness: 2.5f, gain, swell: 0.08f);

    /// <summary>Something soft and heavy coming to rest.</summary>
    public static void Thud(this Take take, float at, float hertz, float gain)
    {
        take.Ring(at, hertz, seconds: 0.18f, gain, bend: 0.55f, attack: 0.003f);
        take.Swish(at, seconds: 0.07f, (hertz * 3, hertz * 1.5f), sharpness: 1.2f, gain * 0.35f, swell: 0.06f);
    }

    /// <summary>Air squeezed out of something wet: two resonances opening like a mouth, and the film crackling.</summary>
    public static void Squelch(this Take take, float at, float seconds, float hertz, float gain, float wetness = 1)
    {
        var sweep = take.Between(1.6f, 2.6f);
        var sharpness = 2 + 9 * wetness;
        take.Swish(at, seconds, (hertz, hertz * sweep), sharpness, gain);
        take.Swish(at, seconds, (hertz * 4, hertz * 4 / MathF.Sqrt(sweep)), sharpness, gain * 0.4f, swell: 0.45f);
        take.Scatter(
            at + seconds * 0.1f,
            at + seconds * 0.7f,
            perSecond: 90 * wetness,
            time => take.Tick(time, take.Around(hertz * 5, 0.8f), 1.8f * gain * take.Strength())
        );
    }

    /// <summary>A hard thing struck, ringing in its <paramref name="modes"/>; the higher ones are weaker and briefer.</summary>
    public static void Strike(this Take take, float at, float hertz, float[] modes, float seconds, float gain)
    {
        for (var i = 0; i < modes.Length; i++)
            take.Ring(at, hertz * modes[i], seconds / (1 + i * 0.6f), gain / (1 + i * i * 0.8f), attack: 0.0005f);
        take.Tick(at, hertz * 2, gain * 0.3f);
    }

    /// <summary>A music-box note, <paramref name="semitones"/> above the C over middle C, with a little room about it.</summary>
    public static void Chime(this Take take, float at, int semitones, float seconds, float gain)
    {
        var hertz = 523.25f * MathF.Pow(2, semitones / 12f);
        take.Ring(at, hertz, seconds, gain, attack: 0.003f);
        take.Ring(at, hertz * 2.005f, seconds * 0.6f, gain * 0.28f, attack: 0.002f);
        take.Ring(at, hertz * 4.02f, seconds * 0.2f, gain * 0.16f);
        take.Ring(at + 0.04f, hertz * 1.004f, seconds * 1.2f, gain * 0.2f, attack: 0.05f);
        take.Tick(at, hertz * 3, gain * 0.1f);
    }

    /// <summary>Two surfaces sticking and slipping, at a rate that moves from one number a second to another.</summary>
    public static void Rasp(
        this Take take,
        float at,
        float seconds,
        (float From, float To) rate,
        float hertz,
        float gain
    )
    {
        for (var time = 0f; time < seconds; time += take.Around(1 / float.Lerp(rate.From, rate.To, time / seconds)))
        {
            var pressure = MathF.Sqrt(MathF.Abs(MathF.Sin(MathF.PI * time / seconds)));
            take.Tick(at + time, take.Around(hertz * (1 + 0.4f * time / seconds), 0.3f), gain * pressure);
        }
    }

    /// <summary>The strength of one grain among many: most are faint and a few stand out.</summary>
    public static float Strength(this Take take) => 0.15f + 0.85f * MathF.Pow(take.Between(0, 1), 3);
}
