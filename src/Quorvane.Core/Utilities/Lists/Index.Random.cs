namespace Quorvane.Core;

public static partial class Index
{
    public static void SetRandomSeed(int seed) => Rng.Seed(seed);

    public static int GetRandomSeed() => Rng.FreshSeed();

    public static void RandomizeSeed() => SetRandomSeed(GetRandomSeed());

    public static Vector3 RandomPoint(Vector3 center, float range) =>
        center + new Vector3(Rng.Range(-range, range), Rng.Range(-range, range), Rng.Range(-range, range));

    public static Vector2 RandomPoint(Vector2 center, float range) =>
        center + new Vector2(Rng.Range(-range, range), Rng.Range(-range, range));

    /// <summary>Euler angles, each within a full turn either way.</summary>
    public static Vector3 RandomRotation() => RandomPoint(Vector3.Zero, 360);

    /// <summary>Random Euler angles, weighted axis by axis.</summary>
    public static Vector3 RandomRotation(Vector3 rotation) => RandomRotation() * rotation;

    public static Vector3 RandomPointInBounds(Bounds bounds)
    {
        var (min, max) = (bounds.Min, bounds.Max);
        return new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));
    }

    public static T? RandomItem<T>(IReadOnlyList<T> items) =>
        items.Count == 0 ? default : items[Rng.Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (int i = 0; i < items.Count - 1; i++)
        {
            int other = Rng.Range(i, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>A random selection in list order. Places that the list cannot fill keep their default.</summary>
    public static T[] GetRandomlyDistributedItems_Count<T>(IReadOnlyList<T> items, int count)
    {
        var chosen = new T[count];
        int needed = Math.Min(items.Count, count);
        for (int remaining = items.Count; remaining > 0 && needed > 0; remaining--)
            if (Rng.Value <= (float)needed / remaining)
                chosen[--needed] = items[remaining - 1];
        return chosen;
    }

    /// <summary>A random share of a list, 0 to 1, in list order.</summary>
    public static T[] GetRandomlyDistributedItems_Percent<T>(IReadOnlyList<T> items, float percent, int min) =>
        GetRandomlyDistributedItems_Count(items, Math.Max(Maths.FloorToInt(items.Count * percent), min));
}
