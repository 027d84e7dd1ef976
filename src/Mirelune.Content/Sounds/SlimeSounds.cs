/*
 * Describes each slime type as a row of numbers plus a method that lays a single grain.
 * SoundLibrary turns each row into two sounds: SlimeTimbre.Drag spreads grains over the whole
 * take, and SlimeTimbre.Pop packs them into a short burst that fades. Both choose the time and
 * strength, so a grain method only shapes one event at the moment it is given.
 */
namespace Mirelune.Content;

/// <summary>The timbre of each slime type.</summary>
internal static class SlimeSounds
{
    /// <summary>
    /// The type name becomes part of the sound's name and, through it, of the random seed, so
    /// renaming a row changes both the lookup key and the noise. Pop adds 10 to Grains, so even
    /// Glow, at 7, gets about three grains in its 0.175-second burst.
    /// </summary>
    public static readonly SlimeTimbre[] Timbres =
    [
        new("Glossy", Body: 430, Wetness: 0.9f, Grains: 28, StickyClick),
        new("Clear", Body: 560, Wetness: 1, Grains: 34, TinyBubble),
        new("Butter", Body: 330, Wetness: 0.2f, Grains: 9, Smear),
        new("Glitter", Body: 500, Wetness: 0.75f, Grains: 60, Sparkle),
        new("Fluffy", Body: 400, Wetness: 0.35f, Grains: 260, Fizz),
        new("Crunchy", Body: 380, Wetness: 0.45f, Grains: 55, Crunch),
        new("Fishbowl", Body: 470, Wetness: 0.7f, Grains: 42, BeadClack),
        new("Cloud", Body: 300, Wetness: 0.08f, Grains: 32, SnowCreak),
        new("Metallic", Body: 360, Wetness: 0.85f, Grains: 11, MetalDrip),
        new("Holographic", Body: 600, Wetness: 0.8f, Grains: 12, Shimmer),
        new("Glow", Body: 390, Wetness: 0.7f, Grains: 7, Wobble),
        new("Oozy", Body: 240, Wetness: 1, Grains: 12, Glug),
    ];

    private static void StickyClick(Take take, float at, float strength) =>
        take.Ring(at, take.Around(1900, 0.8f), 0.012f, 1.6f * strength, bend: 1.4f, attack: 0.0003f);

    private static void TinyBubble(Take take, float at, float strength) =>
        take.Bubble(at, take.Around(2100, 0.7f), strength);

    private static void Smear(Take take, float at, float strength) =>
        take.Swish(at, 0.18f, (take.Around(1500), take.Around(800)), 1.2f, 0.1f + 0.15f * strength);

    private static void Sparkle(Take take, float at, float strength) =>
        take.Ring(at, take.Around(6200, 0.5f), 0.05f, 0.4f * strength);

    private static void Fizz(Take take, float at, float strength) =>
        take.Tick(at, take.Around(4200, 0.7f), 0.4f * strength);

    /// <summary>
    /// One grain is itself a cluster: 220 a second over 0.014 seconds gives about three ticks.
    /// </summary>
    private static void Crunch(Take take, float at, float strength) =>
        take.Scatter(at, at + 0.014f, 220, time => take.Tick(time, take.Around(2400, 0.9f), 1.3f * strength));

    private static void BeadClack(Take take, float at, float strength) =>
        take.Strike(at, take.Around(2500, 0.4f), Modes.Glass, 0.03f, 1.6f * strength);

    private static void SnowCreak(Take take, float at, float strength)
    {
        take.Swish(at, 0.1f, (take.Around(3000), take.Around(2200)), 0.8f, 0.07f);
        take.Rasp(at, 0.04f, (260, 180), take.Around(1000, 0.4f), 0.3f * strength);
    }

    /// <summary>
    /// Rings the coin's modes directly instead of through Strike, which would add a tick and a much
    /// sharper attack. Dividing by the mode weakens the higher ones: 0.6 of the strength at mode 1,
    /// about 0.15 at 3.91.
    /// </summary>
    private static void MetalDrip(Take take, float at, float strength)
    {
        var hertz = take.Around(1100, 0.5f);
        foreach (var mode in Modes.Coin)
            take.Ring(at, hertz * mode, 0.25f, 0.6f * strength / mode, bend: 0.92f, attack: 0.004f);
    }

    /// <summary>
    /// The two rings start 1% apart, about 28 hertz at 2800, and bend slightly differently, so they
    /// beat against each other.
    /// </summary>
    private static void Shimmer(Take take, float at, float strength)
    {
        var hertz = take.Around(2800, 0.6f);
        take.Ring(at, hertz, 0.26f, 0.35f * strength, bend: 1.5f, attack: 0.02f);
        take.Ring(at, hertz * 1.01f, 0.26f, 0.35f * strength, bend: 1.52f, attack: 0.02f);
    }

    /// <summary>
    /// A fixed gap of 22 hertz makes the pair throb about 22 times a second at first, whatever
    /// pitch was drawn.
    /// </summary>
    private static void Wobble(Take take, float at, float strength)
    {
        var hertz = take.Around(420, 0.4f);
        take.Ring(at, hertz, 0.3f, 0.3f + 0.6f * strength, bend: 1.7f, attack: 0.03f);
        take.Ring(at, hertz + 22, 0.3f, 0.3f + 0.6f * strength, bend: 1.7f, attack: 0.03f);
    }

    /// <summary>
    /// The added 0.5 keeps even the faintest glug audible. At 230 hertz a bubble lasts about 0.2
    /// seconds, since low ones ring longer.
    /// </summary>
    private static void Glug(Take take, float at, float strength) =>
        take.Bubble(at, take.Around(230, 0.6f), 0.5f + strength);
}
