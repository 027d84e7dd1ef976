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
    public int PointCount => SlimeVertex?.JobData?.MeshData.Count ?? Positions.Length;

    /// <summary>How many decorations a container has room for: 350 at a radius of 1.9.</summary>
    public static int MaxNum(Slime_Parameters_Decoration_Positions positions, SceneObject scaledObject)
    {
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
        float radius = positions.Radius(scaledObject) * (count == FewestPoints ? 0.75f : 1);
        Vector3[] points = jar
            ? VectorMath.PointsOnCircle_XZ(count, radius, positions.Position)
            : VectorMath.PointsOnCircle_XY(count, radius, positions.Position);
        Setup(slime, colorValues, null, points, [.. Enumerable.Repeat(positions.Normal, count)]);
    }

    public void SetupAsSpherical(Definition_Slime? slime, float coverage, int num, float radius)
    {
        int count = Covered(num, coverage);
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

    private static int Covered(int points, float coverage) =>
        Math.Max(FewestPoints, Maths.FloorToInt(points * coverage));
}
