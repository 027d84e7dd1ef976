/*
 * Models small decorations in code from puffed-up outlines, parametric surfaces and flat facets,
 * all of them facing -z at first. Scatter and Painted merge several pieces into one part. Model
 * then gives each part its own sub-mesh, turns the whole to +z and attaches two coarser versions.
 * The public properties do this on first use and return the same mesh from then on, so a change to
 * a returned mesh shows wherever it is used.
 */
namespace Mirelune.Content;

/// <summary>The little models that are scattered over a slime. Each is about two units across and faces +z.</summary>
internal static class DecorationMeshes
{
    private static readonly Matrix4x4 InPlace = Matrix4x4.Identity;

    /// <summary>
    /// Where a decoration is less than this many pixels across, as in the jars of the grids, or half as many, it is
    /// drawn with its corners merged on a grid of as many cells as pixels: no point of it moves by a pixel.
    /// </summary>
    private const int SmallPixels = 24;

    /// <summary>
    /// The depth is half the thickness at the middle, so a circle with a depth of 1 comes out as a
    /// ball.
    /// </summary>
    public static Mesh Bead => field ??= Model(Cushion(Outline.Circle, 1, 14, rows: 8));
    public static Mesh Star => field ??= Model(Cushion(Outline.Star(0.52f).Rounded(0.045f), 0.4f, 40));
    public static Mesh Heart => field ??= Model(Cushion(Outline.Heart().Rounded(0.04f), 0.5f, 28));
    public static Mesh Sprinkle => field ??= Model(Cushion(Outline.Curve(Capsule), 0.3f, 20));
    public static Mesh JellyCube => field ??= Model(new MeshBuilder().AddSurface(24, 12, RoundedCube).Build());
    public static Mesh ConfettiDisc => field ??= Model(Cushion(Outline.Circle, 0.14f, 14));
    public static Mesh ConfettiStrip =>
        field ??= Model(
            Cushion(
                Outline.Polygon(new(0, 1), new(-0.55f, 1), new(-0.55f, -1), new(0.55f, -1), new(0.55f, 1)),
                0.14f,
                24
            )
        );
    public static Mesh Moon => field ??= Model(new MeshBuilder().AddSurface(10, 14, Crescent).Build());
    public static Mesh Shell => field ??= Model(Scallop());
    public static Mesh Gem => field ??= Model(CutStone());

    /// <summary>The body, and the pale knobs along its arms.</summary>
    public static Mesh Starfish =>
        field ??= Model(
            Cushion(Outline.Star(0.3f).Rounded(0.05f), 0.28f, 40),
            Scatter(
                Primitives.BuildSphere(6),
                10,
                i =>
                    Place(
                        Outline.Direction(MathF.Tau * i / 5) * (i < 5 ? 0.2f : 0.47f),
                        i < 5 ? 0.26f : 0.21f,
                        new(0.15f)
                    )
            )
        );

    /// <summary>The petals, and the heart.</summary>
    public static Mesh Flower =>
        field ??= Model(
            Scatter(
                Cushion(Outline.Circle, 1, 12),
                5,
                i => Place(new(0, 0.55f), 0, new(0.38f, 0.46f, 0.22f)) * Matrix4x4.CreateRotationZ(MathF.Tau * i / 5)
            ),
            Scatter(Cushion(Outline.Circle, 1, 12), 1, _ => Place(default, 0.16f, new(0.32f, 0.32f, 0.22f)))
        );

    public static Mesh LemonSlice => field ??= Model(Lemon());
    public static Mesh Strawberry => field ??= Model(Berry());
    public static Mesh GooglyEye => field ??= Model(Eye());

    /// <summary>Joins parts that were modelled facing the viewer, a sub-mesh for each, and turns them to face +z.</summary>
    private static Mesh Model(params Mesh[] parts)
    {
        // The builder's SubMesh doubles as the loop counter, so the order of the arguments is the
        // order of the sub-meshes.
        var builder = new MeshBuilder();
        for (; builder.SubMesh < parts.Length; builder.SubMesh++)
            builder.Add(parts[builder.SubMesh], Matrix4x4.CreateRotationY(MathF.PI));
        Mesh model = builder.Build();
        // Both coarse versions are made from the full model, not one from the other. The one of 24
        // cells takes over below 24 pixels, and itself carries the one of 12 cells for use below
        // 12.
        Mesh small = MeshSimplifier.Clustered(model, SmallPixels);
        return model.WithSimpler(
            small.WithSimpler(MeshSimplifier.Clustered(model, SmallPixels / 2), belowPixels: SmallPixels / 2),
            belowPixels: SmallPixels
        );
    }

    /// <summary>An outline, puffed up on both sides.</summary>
    internal static Mesh Cushion(Outline outline, float depth, int sides, int rows = 6) =>
        new MeshBuilder()
            .AddSurface(
                sides,
                rows,
                (u, v) => (outline[u] * MathF.Sin(v * MathF.PI)).WithZ(depth * MathF.Cos(v * MathF.PI))
            )
            .Build();

    /// <summary>
    /// Lift is negated because the viewer is on the -z side until Model turns the parts. In a
    /// product of matrices the leftmost acts first, so a rotation written after a Place swings the
    /// piece about the origin.
    /// </summary>
    private static Matrix4x4 Place(Vector2 at, float lift, Vector3 size) =>
        Rotations.Compose(at.WithZ(-lift), Quaternion.Identity, size);

    /// <summary>
    /// The copies share one sub-mesh, so Model counts them as a single part. A count of 1 merely
    /// places a piece.
    /// </summary>
    private static Mesh Scatter(Mesh piece, int count, Func<int, Matrix4x4> placement)
    {
        var builder = new MeshBuilder();
        for (int i = 0; i < count; i++)
            builder.Add(piece, placement(i));
        return builder.Build();
    }

    /// <summary>
    /// Differs from passing parts to Model in that they stay in one sub-mesh and are told apart by
    /// colour alone.
    /// </summary>
    private static Mesh Painted(params (uint Color, Mesh Part, Matrix4x4 Placement)[] parts)
    {
        var builder = new MeshBuilder();
        foreach (var (color, part, placement) in parts)
        {
            // The colour is state of the builder, so it has to be set before the part it is meant
            // for is added.
            builder.Color = Color.Hex(color);
            builder.Add(part, placement);
        }
        return builder.Build();
    }

    /// <summary>
    /// A circle of radius 0.3 whose halves are moved 0.7 up and down, which gives a height of 2.
    /// The clamp makes the move a steep ramp around the horizontal instead of a jump; those few
    /// angles draw the straight sides, and Outline spaces the points evenly afterwards.
    /// </summary>
    private static Vector2 Capsule(float angle) =>
        Outline.Direction(angle) * 0.3f + new Vector2(0, 0.7f * Maths.Clamp(MathF.Cos(angle) * 20, -1, 1));

    /// <summary>
    /// Scales a unit direction until x⁶ + y⁶ + z⁶ = 0.8⁶. The middle of a face is then 0.8 from the
    /// centre, while a corner lies at about 0.67 on each axis rather than 0.8, which is what rounds
    /// it.
    /// </summary>
    private static Vector3 RoundedCube(float u, float v)
    {
        Vector3 direction = (Outline.Direction(u * MathF.Tau) * MathF.Sin(v * MathF.PI)).WithZ(MathF.Cos(v * MathF.PI));
        Vector3 cubed = direction * direction * direction;
        return direction * 0.8f / MathF.Pow(cubed.LengthSquared(), 1 / 6f);
    }

    private static Vector3 Crescent(float u, float v)
    {
        // The girth falls to zero at both tips. Abs is needed because the sine of MathF.PI is a
        // hair below zero, and a fractional power of a negative number is NaN.
        float girth = 0.36f * MathF.Pow(MathF.Abs(MathF.Sin(v * MathF.PI)), 0.75f);
        // The arc runs clockwise as v grows, so u is negated to keep the surface facing the same
        // way as a Cushion.
        var (inwards, back) = MathF.SinCos(-u * MathF.Tau);
        return (Outline.Direction(float.Lerp(3.7f, -0.55f, v)) * (0.72f + girth * inwards)).WithZ(-girth * back);
    }

    /// <summary>Seven ribs that fan out from a hinge.</summary>
    private static Mesh Scallop()
    {
        Mesh rib = Cushion(
            Outline.Curve(angle => Outline.Direction(angle) * new Vector2(0.7f + 0.4f * MathF.Cos(angle), 1)),
            1,
            10
        );
        Mesh ribs = Scatter(
            rib,
            7,
            i =>
            {
                // Fan goes from -1 to 1 over the seven ribs. The middle one has a half-length of
                // 0.87, the outer ones 0.67 at about 42° to either side.
                float fan = (i - 3) / 3f,
                    length = 0.87f - 0.2f * fan * fan;
                // Lifting a rib by its own half-length puts its lower end on the origin, which
                // makes that the hinge of the rotation. Only then is the fan moved down by 0.8; in
                // another order the ribs would not meet.
                return Place(new(0, length), 0.14f - 0.12f * fan * fan, new(0.3f, length, 0.24f))
                    * Matrix4x4.CreateRotationZ(0.74f * fan)
                    * Matrix4x4.CreateTranslation(0, -0.8f, 0);
            }
        );
        return new MeshBuilder()
            .Add(ribs, InPlace)
            .Add(Cushion(Outline.Circle, 1, 10), Place(new(0, -0.68f), 0.04f, new(0.42f, 0.19f, 0.18f)))
            .Build();
    }

    private static Mesh CutStone()
    {
        var builder = new MeshBuilder();
        // Corners are not shared between facets, as each needs the normal of its own plane for the
        // edges to look sharp. The normal follows from the order of a, b and c, so swapping two of
        // them turns it inwards.
        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 normal = Vector3.Cross(b - a, c - a).Normalized();
            builder.AddTriangle(
                builder.AddVertex(a, normal),
                builder.AddVertex(b, normal),
                builder.AddVertex(c, normal)
            );
        }
        // The two rings are half a step apart, so the band between them is a zigzag of triangles.
        // An index of 8 comes round to the place of 0.
        Vector3 Girdle(int i) => Outline.Direction(MathF.Tau * i / 8).WithZ(-0.1f);
        Vector3 Table(int i) => (Outline.Direction(MathF.Tau * (i + 0.5f) / 8) * 0.55f).WithZ(-0.5f);

        for (int i = 0; i < 8; i++)
        {
            Facet(new(0, 0, -0.56f), Table(i + 1), Table(i));
            Facet(Table(i), Table(i + 1), Girdle(i + 1));
            Facet(Table(i), Girdle(i + 1), Girdle(i));
            Facet(Girdle(i), Girdle(i + 1), new(0, 0, 0.7f));
        }
        return builder.Build();
    }

    private static Mesh Lemon()
    {
        Mesh disc = Cushion(Outline.Circle, 1, 24);
        Mesh wedge = Cushion(
            Outline.Polygon(new(0, 0.27f), new(-0.27f, 0.21f), new(0, -0.48f), new(0.27f, 0.21f)).Rounded(0.06f),
            0.07f,
            12
        );
        Mesh flesh = Scatter(
            wedge,
            8,
            i => Place(new(0, 0.52f), 0.2f, Vector3.One) * Matrix4x4.CreateRotationZ(MathF.Tau * i / 8)
        );
        // Each layer stands a little proud of the one before: the fronts are at 0.06 + 0.14 = 0.2,
        // 0.16 + 0.06 = 0.22 and 0.2 + 0.07 = 0.27.
        return Painted(
            (0xFFC812, disc, Place(default, 0.06f, new(1, 1, 0.14f))),
            (0xFFFBE0, disc, Place(default, 0.16f, new(0.87f, 0.87f, 0.06f))),
            (0xFFDD38, flesh, InPlace)
        );
    }

    private static Mesh Berry()
    {
        Outline outline = Outline
            .Polygon(new(0, 0.75f), new(-0.8f, 0.75f), new(-0.8f, 0), new(0, -1.15f), new(0.8f, 0), new(0.8f, 0.75f))
            .Rounded(0.1f);
        Mesh grain = Primitives.BuildSphere(6);
        Mesh seeds = Scatter(
            grain,
            11,
            i =>
            {
                // Three seeds form an inner ring and eight an outer one, at shares from 0.15 to
                // 0.85, which leaves the top free for the leaves. The square root follows the
                // curve of the cushion; 0.53 against its depth of 0.55 sinks the seeds slightly.
                float reach = i < 3 ? 0.27f : 0.66f;
                return Place(
                    outline[i < 3 ? (i + 0.5f) / 3 : (i - 1.5f) / 10] * reach,
                    0.53f * MathF.Sqrt(1 - reach * reach),
                    new(0.1f, 0.15f, 0.1f)
                );
            }
        );
        Mesh leaves = Cushion(Outline.Star(0.4f), 0.3f, 10);
        return Painted(
            (0xF5304C, Cushion(outline, 0.55f, 20), InPlace),
            (0xFFE9A0, seeds, InPlace),
            (0x35B84F, leaves, Place(new(0, 0.68f), 0.36f, new(0.6f, 0.38f, 0.6f)))
        );
    }

    /// <summary>
    /// The dark disc reaches 0.42 + 0.18 = 0.6 in front, past the 0.5 of the white one, so it shows
    /// as a bump below the middle.
    /// </summary>
    private static Mesh Eye()
    {
        Mesh disc = Cushion(Outline.Circle, 1, 20);
        return Painted(
            (0xFFFFFF, disc, Place(default, 0.1f, new(1, 1, 0.4f))),
            (0x1E1830, disc, Place(new(0, -0.3f), 0.42f, new(0.52f, 0.52f, 0.18f)))
        );
    }
}
