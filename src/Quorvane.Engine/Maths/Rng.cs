namespace Quorvane.Engine;

/// <summary>The game's one source of randomness.</summary>
public static class Rng
{
    /// <inheritdoc cref="SeededRandom.Value"/>
    public static float Value => Generator.Value;

    private static SeededRandom Generator => Stage.Current.Random;

    public static void Seed(int seed) => Generator.Seed(seed);

    /// <summary>
    /// A seed unrelated to the generator's state: what to reseed with after a repeatable layout. It comes from the
    /// clock in play, and from the stage's own seed in a run that has to be repeatable as a whole.
    /// </summary>
    public static int FreshSeed() => (int)Stage.Current.Entropy.Next();

    /// <inheritdoc cref="SeededRandom.Range(int, int)"/>
    public static int Range(int min, int maxExclusive) => Generator.Range(min, maxExclusive);

    public static float Range(float min, float max) => Generator.Range(min, max);

    /// <summary>A new identifier in the standard 36-character form.</summary>
    public static string NewUuid() => Guid.NewGuid().ToString();
}
