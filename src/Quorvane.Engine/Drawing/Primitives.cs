namespace Quorvane.Engine;

/// <summary>Plain meshes, one unit across and centred. They are shared: copy one before changing it.</summary>
public static class Primitives
{
    /// <summary>In the xy plane, facing a camera that looks along +z.</summary>
    public static Mesh Quad { get; } =
        new MeshBuilder().AddSurface(1, 1, (u, v) => new(u - 0.5f, v - 0.5f, 0)).Build(nameof(Quad));

    public static Mesh Box { get; } = BuildBox();

    public static Mesh Sphere { get; } = BuildSphere(32);

    /// <summary>A sphere of a chosen number of segments around; 8 or so are enough for a speck.</summary>
    public static Mesh BuildSphere(int segments) =>
        new MeshBuilder()
            .AddSurface(
                segments,
                segments / 2,
                (u, v) =>
                {
                    var (sin, cos) = float.SinCosPi(2 * u);
                    var (radius, depth) = float.SinCosPi(v);
                    return new Vector3(-sin * radius, -depth, cos * radius) / 2;
                }
            )
            .Build(nameof(Sphere));

    private static Mesh BuildBox()
    {
        var builder = new MeshBuilder();
        foreach (var (x, y) in new[] { (0, 0), (0, 90), (0, 180), (0, 270), (90, 0), (270, 0) })
            builder.Add(
                Quad,
                Matrix4x4.CreateTranslation(0, 0, -0.5f) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, 0))
            );
        return builder.Build(nameof(Box));
    }
}
