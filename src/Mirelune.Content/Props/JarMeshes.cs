namespace Mirelune.Content;

/// <summary>The shapes of a jar, all about the middle of the slime inside it.</summary>
internal static class JarMeshes
{
    public const float StickerRadius = JarModel.Radius + 0.02f;

    private const float LidRadius = 1.68f;
    private const float LidBottom = 1.98f;
    private const float SlimeRadius = JarModel.Radius - 0.11f;

    private const float SlimeBottom = JarModel.Bottom + 0.07f;
    private const float SlimeTop = 1.36f;

    /// <summary>Its width is measured along the glass.</summary>
    public static Vector2 StickerSize => new(2.7f, 1.08f);

    public static Mesh Glass =>
        field ??= Lathe.Turn(
            56,
            (0, JarModel.Bottom, 0),
            (JarModel.Radius, JarModel.Bottom, 0.55f),
            (JarModel.Radius, 1.82f, 0.4f),
            (1.36f, 1.86f, 0.04f),
            (1.4f, 2.3f, 0)
        );

    /// <summary>
    /// Thirty ribs with rounded edges are three quarters of its triangles. On a lid that fits in 160 pixels, as in the
    /// grids, a rib is under five pixels wide and its rounding under two, so ribs with one bevel for each rounded edge
    /// look the same there.
    /// </summary>
    public static Mesh Lid =>
        field ??= BuildLid(Cuboid.Rounded(RibSize, RibRounding))
            .WithSimpler(BuildLid(Cuboid.Rounded(RibSize, RibRounding, bevelled: true)), belowPixels: 160);

    public static Mesh Sticker => field ??= new MeshBuilder().AddSurface(24, 12, OnSticker).Build(nameof(Sticker));
    public static Mesh Slime => field ??= BuildSlime();

    /// <summary>Decorations lie on the slime and press against the glass, on a jar of any size.</summary>
    public static void PlaceDecorations(Slime_Parameters_Decoration_Positions positions)
    {
        (positions.BaseRadius, positions.Position) = (1.05f, SlimeTop - 0.02f);
        positions.Model = new(Points: 5600, Size: 1.3f)
        {
            Clearance = 0.15f,
            WallShare = 0.85f,
            Wall = new(SlimeRadius - 0.025f, 1.9f),
        };
    }

    private const float RibRounding = 0.06f;

    private static Vector3 RibSize => new(0.12f, 0.4f, 0.12f);

    private static Mesh BuildLid(Mesh rib)
    {
        const int Ribs = 30;
        const float Top = JarModel.Top;
        var builder = new MeshBuilder().Add(
            Lathe.Turn(
                56,
                (0, LidBottom, 0),
                (LidRadius, LidBottom, 0.1f),
                (LidRadius, Top, 0.16f),
                (1.36f, Top, 0.05f),
                (1.26f, Top - 0.05f, 0.05f),
                (0, Top - 0.05f, 0)
            ),
            Matrix4x4.Identity
        );
        builder.Color = new(0.86f, 0.82f, 0.9f);
        for (int i = 0; i < Ribs; i++)
            builder.Add(
                rib,
                Matrix4x4.CreateTranslation(0, LidBottom + 0.31f, LidRadius - 0.025f)
                    * Matrix4x4.CreateRotationY(MathF.Tau * i / Ribs)
            );
        return builder.Build(nameof(Lid));
    }

    private static Vector3 OnSticker(float u, float v)
    {
        const float Corner = 0.22f;
        // The rows crowd towards the top and the bottom, where the corners curve.
        float y = -MathF.Cos(v * MathF.PI) * StickerSize.Y / 2;
        float intoCorner = MathF.Max(MathF.Abs(y) - (StickerSize.Y / 2 - Corner), 0);
        float width =
            StickerSize.X - 2 * (Corner - MathF.Sqrt(MathF.Max(Corner * Corner - intoCorner * intoCorner, 0)));
        return Lathe.Around(0.5f + (u - 0.5f) * width / (MathF.Tau * StickerRadius), StickerRadius, y);
    }

    /// <summary>It follows the glass at the bottom, and lies level on top but for a slight swell.</summary>
    private static Vector3 OnSlime(float u, float v)
    {
        var (outwards, downwards) = float.SinCosPi(v);
        float squareness = downwards > 0 ? 8 : 18;
        outwards = MathF.Abs(outwards);
        float reach = MathF.Pow(
            MathF.Pow(outwards, squareness) + MathF.Pow(MathF.Abs(downwards), squareness),
            -1 / squareness
        );
        float radius = outwards * reach,
            height = -downwards * reach;
        float swell = 0.05f * MathF.Sin(2 * MathF.Tau * u + 0.6f) + 0.035f * MathF.Sin(3 * MathF.Tau * u);
        float y = height * (height > 0 ? SlimeTop + swell * radius * radius : -SlimeBottom);
        return Lathe.Around(u, radius * SlimeRadius, y);
    }

    /// <summary>The pattern is unrolled from the middle of the front, and mirrored on the back, so it has no seam.</summary>
    private static Mesh BuildSlime()
    {
        Mesh mesh = new MeshBuilder().AddSurface(48, 48, OnSlime).Build(nameof(Slime));
        mesh.Uvs = [.. mesh.Vertices.Select(Unrolled)];
        // Shaded rounder than it is: its flat top is seen almost edge on, where soft slimes fade away.
        mesh.Normals = [.. mesh.Normals.Zip(mesh.Vertices, (normal, point) => (normal + point * 0.55f).Normalized())];
        return mesh;

        static Vector2 Unrolled(Vector3 point)
        {
            float radius = float.Hypot(point.X, point.Z);
            float across = radius * MathF.Atan2(point.X, MathF.Abs(point.Z));
            return new Vector2(0.5f)
                + new Vector2(
                    across,
                    point.Y + MathF.CopySign(SlimeRadius - radius, point.Y) * MathF.Min(MathF.Abs(point.Y), 1) * 0.8f
                ) / 5.4f;
        }
    }
}
