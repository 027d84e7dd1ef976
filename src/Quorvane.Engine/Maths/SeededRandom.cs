namespace Quorvane.Engine;

/// <summary>
/// A small permuted congruential generator. Saved seeds lay out decorations, so its sequence must never change.
/// </summary>
public sealed class SeededRandom
{
    private ulong state;

    public SeededRandom(int seed) => Seed(seed);

    /// <summary>A number from 0 up to but not including 1.</summary>
    public float Value => (Next() >> 8) / (float)(1 << 24);

    public void Seed(int seed)
    {
        state = (uint)seed + 0x9E3779B97F4A7C15;
        Next();
    }

    public uint Next()
    {
        state = state * 6364136223846793005 + 1442695040888963407;
        return BitOperations.RotateRight((uint)((state ^ state >> 18) >> 27), (int)(state >> 59));
    }

    /// <summary>An integer below <paramref name="maxExclusive"/>; <paramref name="min"/> for an empty range.</summary>
    public int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : (int)(min + (long)((ulong)Next() * (ulong)((long)maxExclusive - min) >> 32));

    public float Range(float min, float max) => min + (max - min) * Value;

    public Vector3 OnUnitSphere()
    {
        float z = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
    }
}
