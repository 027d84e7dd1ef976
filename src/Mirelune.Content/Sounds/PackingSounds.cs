/*
 * Recipes for the steps of packing a slime, each laying short events on a take at fixed seconds
 * from its start. SoundLibrary hands them to Recording, which runs a recipe once for each take and
 * then levels and fades the result. The events must therefore end within the seconds given there,
 * and gains matter only relative to one another within a recipe.
 */
namespace Mirelune.Content;

/// <summary>A finished slime going into its jar, and the jar into its box.</summary>
internal static class PackingSounds
{
    public static void PutSlimeInJar(Take take)
    {
        take.Thud(0.002f, 190, 1);
        take.Bubble(0.01f, take.Around(270), 1.3f);
        take.Strike(0.01f, 740, Modes.Plastic, 0.1f, 0.2f);
        take.Squelch(0.02f, 0.36f, take.Around(380), 0.55f);
        // The gain falls with time, from 0.54 at 0.16 seconds to 0.28 at 0.42, so the bubbling
        // dies away.
        take.Scatter(0.16f, 0.42f, 16, at => take.Bubble(at, take.Around(900, 0.6f), 0.7f - at));
    }

    /// <summary>Two twists and a snug click.</summary>
    public static void ScrewLidOn(Take take)
    {
        take.Strike(0.002f, 820, Modes.Plastic, 0.05f, 0.6f);
        // Each twist rasps for 0.2 seconds, ending at 0.25 and 0.5, which leaves a short gap
        // before the click at 0.53. The second is pitched higher, as if the lid were tightening.
        foreach (var (at, hertz) in new[] { (0.05f, 1200f), (0.3f, 1500f) })
        {
            take.Rasp(at, 0.2f, (70, 120), hertz, 0.6f);
            take.Swish(at, 0.22f, (hertz * 0.6f, hertz), 3, 0.14f, swell: 0.5f);
        }
        take.Strike(0.53f, 1050, Modes.Plastic, 0.07f, 1.3f);
    }

    public static void PutJarInBox(Take take)
    {
        take.Swish(0, 0.1f, (1800, 900), 1, 0.12f, swell: 0.7f);
        take.Thud(0.07f, take.Around(170), 1);
        take.Strike(0.07f, take.Around(290), Modes.Cardboard, 0.12f, 0.8f);
        take.Strike(0.16f, take.Around(520), Modes.Plastic, 0.06f, 0.25f);
        take.Scatter(0.08f, 0.26f, 70, at => take.Tick(at, take.Around(2600, 0.7f), 0.2f * take.Strength()));
    }

    /// <summary>The fold creaks, the air is pushed out, and the flap lands.</summary>
    public static void CloseBoxPanel(Take take)
    {
        take.Rasp(0, 0.07f, (150, 90), 800, 0.2f);
        take.Swish(0, 0.12f, (500, 1300), 1, 0.16f, swell: 0.7f);
        take.Strike(0.09f, take.Around(250), Modes.Cardboard, 0.11f, 1);
        take.Swish(0.09f, 0.06f, (1400, 700), 0.9f, 0.45f, swell: 0.05f);
    }

    /// <summary>Tape zipping off the roll, torn and patted down.</summary>
    public static void ApplyTape(Take take)
    {
        take.Rasp(0, 0.4f, (130, 420), take.Around(1700), 0.5f);
        take.Swish(0, 0.44f, (800, 2300), 7, 0.22f, swell: 0.7f);
        // At 200 a second, a window of 0.03 seconds holds about six ticks, heard as one tear just
        // as the zip ends.
        take.Scatter(0.42f, 0.45f, 200, at => take.Tick(at, take.Around(3200, 0.5f), 0.7f));
        take.Strike(0.5f, 260, Modes.Cardboard, 0.09f, 0.6f);
    }

    /// <summary>A sticker peeled, slapped on and smoothed.</summary>
    public static void ApplyLabels(Take take)
    {
        take.Rasp(0, 0.07f, (300, 500), 3000, 0.15f);
        take.Strike(0.08f, take.Around(330), Modes.Cardboard, 0.08f, 0.9f);
        take.Swish(0.08f, 0.04f, (2200, 1300), 0.9f, 0.6f, swell: 0.05f);
        take.Swish(0.13f, 0.2f, (1500, 3000), 1.2f, 0.12f, swell: 0.4f);
    }
}
