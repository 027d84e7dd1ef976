namespace Quorvane.Core;

/// <summary>Evenly spread points, turns about a pivot and nearest points.</summary>
public static class VectorMath
{
    private const float GoldenAngle = 2.3999631f;
    private const float GoldenRatioSquared = 2.6180341f;

    /// <summary>Points on the rim of a level circle, starting on +z.</summary>
    public static Vector3[] PointsAroundCircle(int n, float radius) =>
        Points(
            n,
            i =>
            {
                var (sin, cos) = MathF.SinCos(360f / n * i * Maths.DegreesToRadians);
                return new Vector3(sin, 0, cos) * radius;
            }
        );

    /// <summary>Points that fill a disc like the seeds of a sunflower, the last of them on its rim.</summary>
    public static Vector2[] PointsOnCircle(int n, float radius)
    {
        if (n == 1)
            return [Vector2.Zero];
        int inner = n - Maths.RoundToInt(2 * MathF.Sqrt(n));
        return Points(
            n,
            i =>
            {
                float reach = i >= inner ? 1 : MathF.Sqrt(i + 0.5f) / MathF.Sqrt(n - 0.5f);
                var (sin, cos) = MathF.SinCos((i + 1) * MathF.Tau / GoldenRatioSquared);
                return new Vector2(cos, sin) * reach * radius;
            }
        );
    }

    public static Vector3[] PointsOnCircle_XY(int n, float radius, float z) =>
        Array.ConvertAll(PointsOnCircle(n, radius), p => new Vector3(p.X, p.Y, z));

    public static Vector3[] PointsOnCircle_XZ(int n, float radius, float y) =>
        Array.ConvertAll(PointsOnCircle(n, radius), p => new Vector3(p.X, y, p.Y));

    public static Vector3[] PointsOnCircle_YZ(int n, float radius, float x) =>
        Array.ConvertAll(PointsOnCircle(n, radius), p => new Vector3(x, p.X, p.Y));

    /// <summary>Points spread over a sphere, from the bottom to the top.</summary>
    public static Vector3[] PointsOnSphere(int n, float radius)
    {
        if (n == 1)
            return [Vector3.Zero];
        float step = 2f / n;
        return Points(
            n,
            i =>
            {
                float y = step * 0.5f + (step * i - 1);
                float reach = MathF.Sqrt(1 - y * y);
                var (sin, cos) = MathF.SinCos(i * GoldenAngle);
                return new Vector3(cos * reach, y, sin * reach) * radius;
            }
        );
    }

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles) =>
        pivot + Vector3.Transform(point - pivot, Rotations.Euler(angles));

    /// <summary>The first of the nearest targets, which may be compared by direction alone; 0 when there are none.</summary>
    public static int Closest_Index(Vector3 vertex, IReadOnlyList<Vector3> targets, bool normalized)
    {
        int closest = 0;
        float least = float.PositiveInfinity;
        for (int i = 0; i < targets.Count; i++)
        {
            float distance = Vector3.DistanceSquared(vertex, normalized ? DirectionOf(targets[i]) : targets[i]);
            if (distance < least)
                (closest, least) = (i, distance);
        }
        return closest;
    }

    public static Vector3 Closest_Vertex(Vector3 vertex, IReadOnlyList<Vector3> targets, bool normalized) =>
        targets[Closest_Index(vertex, targets, normalized)];

    private static Vector3 DirectionOf(Vector3 point) => point.Length() < 1e-5f ? Vector3.Zero : point.Normalized();

    private static T[] Points<T>(int n, Func<int, T> point) => [.. Enumerable.Range(0, Math.Max(n, 0)).Select(point)];
}
