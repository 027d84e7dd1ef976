namespace Mirelune.Content;

/// <summary>Ingredients going into the bowl, and the motor that stirs them. All of these loop.</summary>
internal static class MakingSounds
{
    /// <summary>A thick stream, with the bottle gulping air.</summary>
    public static void Pour(Take take)
    {
        take.Throughout(12, at => take.Swish(at, 0.35f, (take.Around(600, 0.4f), take.Around(1000, 0.4f)), 3, 0.1f));
        take.Throughout(55, at => take.Bubble(at, take.Around(950, 1), 0.6f * take.Strength()));
        take.Throughout(
            6,
            at =>
            {
                var hertz = take.Around(230, 0.25f);
                take.Bubble(at, hertz, take.Between(0.7f, 1));
                take.Bubble(at + 0.045f, hertz * 1.7f, 0.4f);
            }
        );
    }

    /// <summary>Fine grains pattering down in the rhythm of a shaker.</summary>
    public static void Sprinkle(Take take)
    {
        for (var shake = 0f; shake < take.Length - 0.01f; shake += 0.25f)
        {
            take.Swish(shake, 0.16f, (take.Around(4200), 5600), 1.5f, 0.16f);
            take.Scatter(
                shake,
                shake + 0.1f,
                260,
                at => take.Tick(at, take.Around(4600, 0.5f), 0.7f * take.Strength())
            );
        }
        take.Throughout(150, at => take.Tick(at, take.Around(2800, 0.8f), 0.8f * take.Strength()));
    }

    /// <summary>Beads and charms tumbling onto each other, some bouncing and some plopping in.</summary>
    public static void Decorations(Take take)
    {
        take.Throughout(
            26,
            at =>
            {
                var (hertz, strength) = (take.Around(1700, 0.6f), 0.25f + take.Strength());
                take.Strike(at, hertz, Modes.Plastic, 0.04f, strength);
                take.Strike(at + take.Around(0.05f, 0.4f), hertz, Modes.Plastic, 0.03f, strength * 0.4f);
            }
        );
        take.Throughout(9, at => take.Bubble(at, take.Around(620, 0.5f), 0.3f));
    }

    /// <summary>The can's hiss, sputtering as the foam piles up.</summary>
    public static void ShaveFoam(Take take)
    {
        take.Throughout(22, at => take.Swish(at, 0.4f, (take.Around(3600), take.Around(3000)), 1.2f, 0.2f));
        take.Throughout(14, at => take.Swish(at, 0.2f, (take.Around(700, 0.4f), take.Around(1300, 0.4f)), 4, 0.22f));
        take.Throughout(130, at => take.Tick(at, take.Around(1700, 1), 0.7f * take.Strength()));
    }

    /// <summary>A small motor, its gears, and the beater slapping round twice a second.</summary>
    public static void Mixer(Take take)
    {
        var turns = (int)MathF.Round(take.Length * 2);
        for (var harmonic = 1; harmonic <= 7; harmonic++)
            take.Drone(110 * harmonic, 0.3f / harmonic, turns, depth: 0.06f * harmonic);
        take.Drone(1245, 0.012f, turns * 3, depth: 0.8f);
        take.Throughout(16, at => take.Swish(at, 0.3f, (take.Around(900), take.Around(900)), 1, 0.04f));
        for (var turn = 0; turn < turns; turn++)
            take.Squelch(turn * take.Length / turns, 0.3f, take.Around(300, 0.3f), 0.22f, wetness: 0.6f);
    }
}
