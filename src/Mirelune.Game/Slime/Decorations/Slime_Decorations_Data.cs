/*
 * Holds the points and normals that decorations are placed by, from one of two sources.
 * SetupAsSlime keeps a deformer and leaves the fixed arrays empty; SetupAsCircular and
 * SetupAsSpherical compute fixed arrays and keep no deformer. They all go through Setup, which
 * replaces the whole state, so nothing of an earlier setup remains. Positions and Normals run in
 * parallel: the same index means the same point.
 */
namespace Mirelune;

/// <summary>The points that a set of decorations can lie on: those of a deformer, or fixed ones.</summary>
public sealed class Slime_Decorations_Data
{
    private const int FewestPoints = 3;
    private const int MostPoints = 1000;

    public bool HasSlimeVertex => SlimeVertex is not null;
    public Slime_Vertex? SlimeVertex { get; private set; }
    public Definition_Slime? Slime { get; private set; }
    public Slime_Color_Values? ColorValues { get; private set; }
    public Vector3[] Positions { get; private set; } = [];
    public Vector3[] Normals { get; private set; } = [];
    /// <summary>
    /// A deformer without job data falls back to the empty Positions, and so counts 0 points.
    /// </summary>
    public int PointCount => SlimeVertex?.JobData?.MeshData.Count ?? Positions.Length;

    /// <summary>How many decorations a container has room for: 350 at a radius of 1.9.</summary>
    public static int MaxNum(Slime_Parameters_Decoration_Positions positions, SceneObject scaledObject)
    {
        // A model fixes the number whatever the scale, while the formula below grows with the
        // area: a radius of 1 gives 97, and from about 3.2 the cap of 1000 holds.
        if (positions.Model is { } model)
            return model.Points;
        float radius = positions.BaseRadius * scaledObject.Transform.LossyScale.X;
        return Math.Min(MostPoints, Maths.RoundToInt(radius * radius * 350 / 3.61f));
    }

    public void SetupAsSlime(Definition_Slime slime, Slime_Vertex slimeVertex) =>
        Setup(slime, slimeVertex.ColorValues, slimeVertex, null, null);

    public void SetupAsCircular(
        Definition_Slime slime,
        Slime_Color_Values? colorValues,
        float coverage,
        SceneObject scaledObject,
        Slime_Parameters_Decoration_Positions positions,
        bool jar
    )
    {
        int count = Covered(MaxNum(positions, scaledObject), coverage);
        // The radius is chosen by the full count, before the wall takes its part, so only a
        // container at the minimum of three draws its points in.
        float radius = positions.Radius(scaledObject) * (count == FewestPoints ? 0.75f : 1);
        // Rounded down, so the disc gets the remainder: 50 points with a wall share of 0.25 put 12
        // on the wall and 38 on the disc.
        int onWall = Maths.FloorToInt(count * (positions.Model?.WallShare ?? 0));
        count -= onWall;
        Vector3[] points = jar
            ? VectorMath.PointsOnCircle_XZ(count, radius, positions.Position)
            : VectorMath.PointsOnCircle_XY(count, radius, positions.Position);
        Setup(slime, colorValues, null, points, [.. Enumerable.Repeat(positions.Normal, count)]);
        // This has to follow Setup, which would overwrite the wall points that AddWall appends.
        if (positions.Model is { } model)
            AddWall(onWall, model.Wall);
    }

    public void SetupAsSpherical(Definition_Slime? slime, float coverage, int num, float radius)
    {
        int count = Covered(num, coverage);
        // On a sphere about the origin, the point at radius 1 is also the outward normal.
        Setup(slime, null, null, VectorMath.PointsOnSphere(count, radius), VectorMath.PointsOnSphere(count, 1));
    }

    public void Setup(
        Definition_Slime? slime,
        Slime_Color_Values? colorValues,
        Slime_Vertex? slimeVertex,
        Vector3[]? positions,
        Vector3[]? normals
    )
    {
        (Slime, ColorValues, SlimeVertex) = (slime, colorValues, slimeVertex);
        (Positions, Normals) = (positions ?? [], normals ?? []);
    }

    /// <summary>
    /// Even a coverage of 0 yields three points.
    /// </summary>
    private static int Covered(int points, float coverage) =>
        Math.Max(FewestPoints, Maths.FloorToInt(points * coverage));

    /// <summary>Winds points evenly round an upright cylinder, each a golden angle on from the last.</summary>
    private void AddWall(int count, Vector2 wall)
    {
        const float GoldenAngle = 2.3999632f;
        Vector3[] outwards =
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new Vector3(MathF.Sin(i * GoldenAngle), 0, MathF.Cos(i * GoldenAngle))),
        ];
        // Each point sits in the middle of its own slice of the height: 4 points on a height of 2
        // lie at -0.75, -0.25, 0.25 and 0.75. A count of 0 adds nothing and never reaches the
        // division.
        Positions =
        [
            .. Positions,
            .. outwards.Select((normal, i) => (normal * wall.X) with { Y = ((i + 0.5f) / count - 0.5f) * wall.Y }),
        ];
        Normals = [.. Normals, .. outwards];
    }
}
