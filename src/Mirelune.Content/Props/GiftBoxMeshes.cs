/*
 * Builds the five meshes that GiftBoxModel assembles into a wrapped gift. Each is made when first
 * read and then kept, so all gifts share it and must not alter it. Box and lid are walls with a
 * plate, and Bands lays ribbon down their four sides. The bow is a sphere for the knot with one
 * swept loop added twice.
 */
using static Mirelune.Content.GiftBoxModel;

namespace Mirelune.Content;

/// <summary>The shapes of a gift box. The bow has its origin under its knot; the rest share the box's.</summary>
internal static class GiftBoxMeshes
{
    private const float Card = 0.14f;
    private const float LidWidth = Width + 0.5f;
    /// <summary>
    /// The lid reaches down to 1.8 and the box's walls up to 2.65, so they overlap by 0.85. The
    /// walls end 0.06 under the lid's plate, whose underside is at 2.85 - 0.14 = 2.71.
    /// </summary>
    private const float LidBottom = Top - 1.05f;
    private const float Rim = Top - 0.2f;
    private const float Band = 0.95f;
    private const float Satin = 0.08f;

    public static Mesh Box =>
        field ??= new MeshBuilder()
            .AddWalls(Width, Bottom, Rim, Card)
            .AddCuboid(new(0, Bottom + Card / 2, 0), new(Width, Card, Width), Card)
            .Build(nameof(Box));

    public static Mesh Lid =>
        field ??= new MeshBuilder()
            .AddWalls(LidWidth, LidBottom, Top, Card)
            .AddCuboid(new(0, Top - Card / 2, 0), new(LidWidth, Card, LidWidth), Card)
            .Build(nameof(Lid));

    public static Mesh BoxRibbon => field ??= Bands(Width, Bottom, Rim).Build(nameof(BoxRibbon));

    /// <summary>
    /// The two strips on top are longer than the lid by one thickness of satin, so they end flush
    /// with the outer faces of the side bands, at 5.18 / 2 = 2.59.
    /// </summary>
    public static Mesh LidRibbon =>
        field ??= Bands(LidWidth, LidBottom, Top + Satin / 2)
            .AddCuboid(new(0, Top, 0), new(LidWidth + Satin, Satin, Band), Satin)
            .AddCuboid(new(0, Top, 0), new(Band, Satin, LidWidth + Satin), Satin)
            .Build(nameof(LidRibbon));

    /// <summary>Its two loops spread towards opposite corners.</summary>
    public static Mesh Bow => field ??= BuildBow();

    /// <summary>
    /// Each strip is centred on the plane of its side, so half of its thickness, 0.04, stands out.
    /// </summary>
    private static MeshBuilder Bands(float width, float bottom, float top)
    {
        var builder = new MeshBuilder();
        float middle = (bottom + top) / 2;
        foreach (float side in new[] { -width / 2, width / 2 })
            builder
                .AddCuboid(new(side, middle, 0), new(Satin, top - bottom, Band), Satin)
                .AddCuboid(new(0, middle, side), new(Band, top - bottom, Satin), Satin);
        return builder;
    }

    private static Mesh BuildBow()
    {
        Mesh loop = new MeshBuilder().AddSurface(16, 32, OnLoop).Build();
        var builder = new MeshBuilder().Add(
            Primitives.Sphere,
            Rotations.Compose(new(0, 0.58f, 0), Quaternion.Identity, new(1.4f, 1.25f, 1.4f))
        );
        // The yaws are 180 degrees apart, which sets the loops opposite each other; the 27 tilts
        // each off the level.
        foreach (int yaw in new[] { -45, 135 })
            builder.Add(loop, Rotations.Compose(new(0, 0.4f, 0), Rotations.Euler(0, yaw, 27), Vector3.One));
        return builder.Build(nameof(Bow));
    }

    /// <summary>A plump ribbon along a teardrop that leaves the knot towards +x, pinched where it is tied.</summary>
    private static Vector3 OnLoop(float round, float along)
    {
        // Starts and ends at the knot: a quarter of the way along it is near (1.66, -0.8), halfway
        // at (2.35, 0). The root flattens both ends, so that they meet the knot along x.
        static Vector2 Path(float t) =>
            new(2.35f * float.SinPi(t), -0.95f * float.SinPi(2 * t) * MathF.Sqrt(MathF.Abs(float.SinPi(t))));

        // At the ends of the loop this samples at -0.01 and 1.01, where the sine is negative; the
        // absolute value in Path keeps the root from giving NaN.
        Vector2 heading = Vector2.Normalize(Path(along + 0.01f) - Path(along - 0.01f));
        // From 0.45 at the knot to 1 at the far end, so the ribbon widens from 0.72 to 1.6.
        float fullness = 0.45f + 0.55f * float.SinPi(along);
        var (across, inwards) = float.SinCosPi(2 * round);
        return (Path(along) + new Vector2(-heading.Y, heading.X) * (inwards * 0.44f * fullness)).WithZ(
            -across * 0.8f * fullness
        );
    }
}
