namespace Mirelune.Content;

/// <summary>Coins and chimes. The tunes share one major scale, so that they agree when they overlap.</summary>
internal static class RewardSounds
{
    /// <summary>One coin landing, and its small rebound.</summary>
    public static void Coin(Take take)
    {
        var hertz = take.Around(2500, 0.25f);
        take.Strike(0.001f, hertz, Modes.Coin, 0.3f, 1);
        take.Strike(take.Between(0.04f, 0.07f), hertz * 1.01f, Modes.Coin, 0.22f, 0.35f);
    }

    /// <summary>A handful of coins spilling over two bright notes.</summary>
    public static void CollectCoins(Take take)
    {
        Tune(take, [14, 19], apart: 0.08f, seconds: 0.8f);
        take.Scatter(
            0,
            0.6f,
            30,
            at => take.Strike(at, take.Around(2900, 0.4f), Modes.Coin, 0.22f, take.Between(0.4f, 0.9f) * (0.8f - at))
        );
    }

    /// <summary>Bubbles and notes climbing with the progress bar, stopping short of the top note.</summary>
    public static void AchievementProgress(Take take)
    {
        Tune(take, [-5, -3, 0, 2, 4, 7, 9], apart: 0.11f, seconds: 0.4f);
        take.Scatter(0, 0.75f, 20, at => take.Bubble(at, take.Around(500 + 1200 * at), 0.25f));
    }

    public static void AchievementComplete(Take take)
    {
        Tune(take, [4, 7, 12], apart: 0.09f, seconds: 1);
        take.Chime(0.18f, 0, 1, 0.6f);
        Twinkle(take, 0.2f, 0.6f);
    }

    /// <summary>A little fanfare that opens into a chord.</summary>
    public static void AchievementReward(Take take)
    {
        Tune(take, [0, 4, 7, 12, 7], apart: 0.1f, seconds: 0.5f);
        foreach (var note in new[] { -12, 0, 7, 12, 16 })
            take.Chime(0.55f + (note + 12) * 0.001f, note, 1.4f, 0.65f);
        Twinkle(take, 0.6f, 1.3f);
    }

    public static void FifthStar(Take take)
    {
        Tune(take, [7, 12, 16, 19, 24], apart: 0.055f, seconds: 0.8f);
        take.Swish(0, 0.5f, (2500, 8000), 4, 0.05f);
        Twinkle(take, 0.25f, 0.7f);
    }

    private static void Tune(Take take, int[] notes, float apart, float seconds)
    {
        for (var i = 0; i < notes.Length; i++)
            take.Chime(i * apart, notes[i], seconds, 0.7f + 0.3f * i / notes.Length);
    }

    private static void Twinkle(Take take, float from, float to)
    {
        int[] notes = [24, 31, 28, 36, 33];
        var next = 0;
        take.Scatter(from, to, 14, at => take.Chime(at, notes[next++ % notes.Length], 0.3f, 0.14f * from / at));
    }
}
