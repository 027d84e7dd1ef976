namespace Mirelune.Content;

/// <summary>The form of a bowl that stands on the origin, and of the slime that fills it.</summary>
internal sealed record BowlShape(float Radius, float Height)
{
    private const float Fullness = 0.72f;
    private const float Roundness = 2.2f;
    private const float Clearance = 0.965f;

    public float SlimeHeight => Height * Fullness;
    public float SlimeRadius => Radius * WidthAt(Fullness) * Clearance;

    /// <summary>How wide a slime of each height may be without passing through the wall.</summary>
    public static AnimationCurve GrowthInWidth() =>
        new([
            .. new[] { 0, 0.02f, 0.1f, 0.25f, 0.5f, 0.75f, 1 }.Select(height =>
                (height, MathF.Max(MathF.Pow(height, 1 / Roundness), 0.00001f))
            ),
        ]);

    public Mesh Wall() =>
        new MeshBuilder()
            .AddSurface(72, 28, (u, v) => Lathe.Around(u, Radius * WidthAt(v * v), Height * v * v))
            .Build("Bowl");

    /// <summary>Lies as every slime does, with its top towards -z. The texture spreads from the middle over the edge.</summary>
    public Mesh Slime()
    {
        const float EdgeShare = 0.36f;
        const float Steepening = 2.8f;

        Mesh mesh = new MeshBuilder()
            .AddSurface(
                96,
                110,
                (u, v) =>
                {
                    Vector3 upright = v < EdgeShare ? Side(u, v / EdgeShare) : Top(u, (1 - v) / (1 - EdgeShare));
                    return new(upright.X, upright.Z, -upright.Y);
                }
            )
            .Build("Slime in a bowl");

        for (int i = 0; i < mesh.VertexCount; i++)
        {
            Vector3 point = mesh.Vertices[i];
            float reach = point.XY().Length() / SlimeRadius;
            if (mesh.Uvs[i].Y < EdgeShare)
                reach = 1 + float.Hypot(1 - reach, (SlimeHeight + point.Z) / SlimeRadius);
            else
                // Seen from so low, the coils catch the lamps only if they are lit as if they were steeper.
                mesh.Normals[i] = (mesh.Normals[i] * new Vector3(Steepening, Steepening, 1)).Normalized();
            mesh.Uvs[i] = new Vector2(0.5f) + point.XY().Normalized() * reach * 0.45f;
        }
        return mesh;
    }

    private static float WidthAt(float height) =>
        MathF.Pow(1 - MathF.Pow(1 - Maths.Clamp01(height), Roundness), 1 / Roundness);

    private float EdgeHeight(float turn) =>
        Fullness - 0.075f + 0.014f * MathF.Sin(3 * MathF.Tau * turn) + 0.008f * MathF.Sin(5 * MathF.Tau * turn + 1);

    private Vector3 Side(float turn, float share)
    {
        float height = EdgeHeight(turn) * share * share;
        return Lathe.Around(turn, Radius * WidthAt(height) * Clearance, Height * height + 0.02f);
    }

    /// <summary>A pillow with a rounded edge, and the coils that stirring has left on it.</summary>
    private Vector3 Top(float turn, float share)
    {
        Vector3 edge = Side(turn, 1);
        float reach = float.SinPi(share / 2);
        float plateau = MathF.Sqrt(MathF.Max(1 - MathF.Pow(reach, 7), 0));
        float coils =
            MathF.Sin(MathF.Tau * (2.6f * reach - turn)) * Maths.SmoothStep(0, 0.25f, reach) * 0.022f * Radius;
        return new(edge.X * reach, float.Lerp(edge.Y, SlimeHeight + coils, plateau), edge.Z * reach);
    }
}
