namespace Mirelune.Content;

/// <summary>Meshes and placements that models are put together from.</summary>
internal static class Model
{
    public static Matrix4x4 Placed(Vector3 position, Vector3 scale, Vector3 degrees = default) =>
        Rotations.Compose(position, Rotations.Euler(degrees), scale);

    /// <summary>An outline in the xy plane, given a thickness and a round edge.</summary>
    public static Mesh Biscuit(Outline outline, float thickness, int segments = 48) =>
        new MeshBuilder()
            .AddSurface(
                segments,
                16,
                (u, v) =>
                {
                    var (reach, depth) = float.SinCosPi(v);
                    return new(
                        outline[-u] * MathF.Sqrt(MathF.Abs(reach)),
                        MathF.CopySign(MathF.Sqrt(MathF.Abs(depth)), -depth) * thickness / 2
                    );
                }
            )
            .Build();

    /// <summary>A round wire along a curve in the xy plane, which is given for each share of its length.</summary>
    public static Mesh Wire(Func<float, Vector2> curve, float radius, int segments = 48) =>
        new MeshBuilder()
            .AddSurface(
                10,
                segments,
                (u, v) =>
                {
                    Vector2 heading = (curve(v + 0.001f) - curve(v - 0.001f)).Normalized();
                    var (sin, cos) = float.SinCosPi(2 * u);
                    return new(curve(v) + new Vector2(-heading.Y, heading.X) * sin * radius, cos * radius);
                }
            )
            .Build();

    /// <summary>A ring about the y axis.</summary>
    public static Mesh Ring(float radius, float thickness) =>
        new MeshBuilder()
            .AddSurface(
                72,
                12,
                (u, v) =>
                {
                    var (sin, cos) = float.SinCosPi(2 * v);
                    return Lathe.Around(u, radius + cos * thickness / 2, sin * thickness / 2);
                }
            )
            .Build();
}
