/*
 * Generates the meshes of a stand mixer, with -Z towards the viewer. Shell joins foot, column and
 * head into a painted mesh, and dish, ring and face into a trim mesh, then lets the design's
 * topper add to them. The hub, knob and whisk are built once and shared, while Gear makes a new
 * mesh for each call. A MeshBuilder's color is state that lasts: Tinted sets it for the Adds that
 * follow, so the order of calls matters.
 */
using static Mirelune.Content.Model;

namespace Mirelune.Content;

/// <summary>The pieces of a stand mixer. Its column is at the right, and its head reaches left over the bowl.</summary>
internal static class StandMixerMeshes
{
    public const float HeadHeight = 3.1f;
    public const float HeadRadius = 0.64f;

    /// <summary>Turns what is on the side of the head up towards a viewer who looks down on it.</summary>
    public const float FaceLean = 20;

    private const float FaceX = -0.1f;
    private const float Crest = HeadHeight + HeadRadius;

    private static readonly Color Rose = Color.Hex(0xFFB3D1);
    private static readonly Mesh Bead = Primitives.BuildSphere(20);

    /// <summary>
    /// The dish, the shaft and the spout are placed from this too, so a new X moves them along with
    /// the bowl, while the head and face stay. The Y of 0.36 sinks the bowl 0.04 into the dish,
    /// whose top is at 0.4.
    /// </summary>
    public static Vector3 BowlPosition { get; } = new(-0.55f, 0.36f, 0);

    public static Mesh Hub { get; } = Lathe.Turn(32, (0, -0.2f, 0), (0.36f, -0.2f, 0.08f), (0.36f, 0.2f, 0));

    public static Mesh Knob { get; } =
        new MeshBuilder()
            .Add(Biscuit(Outline.Circle, 0.7f), Matrix4x4.CreateScale(0.3f))
            .Tinted(Palette.Coral)
            .AddCuboid(new(0, 0.06f, -0.13f), new(0.12f, 0.4f, 0.16f), 0.06f)
            .Build("Knob");

    /// <summary>Hangs from the origin.</summary>
    public static Mesh Whisk { get; } = BuildWhisk();

    /// <summary>What takes the player's colour, and what keeps its own.</summary>
    public static (Mesh Painted, Mesh Trim) Shell(MixerDesign design)
    {
        MeshBuilder painted = new(),
            trim = new();
        // Drawn upright in XY and laid down by a 90-degree turn when it is added, so the outline's
        // Y becomes depth.
        Mesh foot = Biscuit(
            Outline
                .Polygon(
                    new(0, 1.1f),
                    new(-1.9f, 1.1f),
                    new(-1.9f, -1.1f),
                    new(0, -1.1f),
                    new(2.25f, -0.85f),
                    new(2.25f, 0.85f)
                )
                .Rounded(0.09f),
            0.5f,
            96
        );
        // Turned around Y, then laid along X by the -90-degree turn: its ends come to -1.08 on the
        // left and 2.15 on the right, which covers the column's 1.08 to 2.04.
        Mesh head = Lathe.Turn(
            40,
            (0, -1.08f, 0),
            (HeadRadius, -1.08f, HeadRadius),
            (HeadRadius, 2.15f, HeadRadius),
            (0, 2.15f, 0)
        );
        painted
            .Add(foot, Placed(new(0, 0.08f, 0), Vector3.One, new(90, 0, 0)))
            .AddCuboid(new(1.56f, 1.55f, 0), new(0.96f, 3.1f, 1), 0.3f)
            .Add(head, Placed(new(0, HeadHeight, 0), Vector3.One, new(0, 0, -90)));
        trim.Add(
                Lathe.Turn(48, (0.75f, 0.2f, 0), (0.75f, 0.4f, 0.07f), (0, 0.4f, 0)),
                Matrix4x4.CreateTranslation(BowlPosition.X, 0, 0)
            )
            .Add(Ring(HeadRadius, 0.11f), Placed(new(0.85f, HeadHeight, 0), Vector3.One, new(0, 0, 90)))
            .Add(Face(), Placed(new(FaceX, HeadHeight, 0), Vector3.One, new(FaceLean, 0, 0)));
        // Comes last, since Ears leaves trim tinted Rose, and a piece added after it would start
        // from that color.
        design.Topper?.Invoke(painted, trim);
        return (painted.Build("Mixer body"), trim.Build("Mixer trim"));
    }

    /// <summary>Gears of any number of teeth mesh with one another.</summary>
    public static Mesh Gear(int teeth, Color color)
    {
        // A radius in proportion to the count gives gears the same spacing of teeth, 2 * pi *
        // 0.034 = 0.21 along the rim. Seven teeth make a radius of 0.238, ten make 0.34.
        float radius = teeth * 0.034f;
        MeshBuilder gear = new MeshBuilder()
            .Tinted(color)
            .Add(Biscuit(Outline.Circle, 0.6f), Matrix4x4.CreateScale(radius));
        Mesh tooth = Cuboid.Rounded(new(0.11f, 0.2f, 0.11f), 0.03f);
        // Each tooth is moved out first and turned second. In the other order they would all land
        // on one spot.
        for (int i = 0; i < teeth; i++)
            gear.Add(
                tooth,
                Matrix4x4.CreateTranslation(0, radius - 0.02f, 0) * Matrix4x4.CreateRotationZ(MathF.Tau * i / teeth)
            );
        // Four flattened beads, 30 percent of the way to Ink, look like holes in the front face,
        // though nothing is cut out.
        gear.Tinted(Color.Lerp(color, Palette.Ink, 0.3f));
        for (int i = 0; i < 4; i++)
            gear.Add(
                Bead,
                Placed(
                    new(Outline.Direction(MathF.Tau * i / 4) * radius * 0.56f, -0.28f * radius),
                    new Vector3(0.3f, 0.3f, 0.1f) * radius
                )
            );
        return gear.Tinted(Palette.Coral).Add(Bead, Placed(new(0, 0, -0.3f * radius), new(0.12f))).Build("Gear");
    }

    public static void RoundEars(MeshBuilder painted, MeshBuilder trim) => Ears(painted, trim, Outline.Circle, 0.27f);

    public static void PointedEars(MeshBuilder painted, MeshBuilder trim) =>
        Ears(painted, trim, Outline.Polygon(new(0, 1.5f), new(-1.1f, -0.7f), new(1.1f, -0.7f)).Rounded(0.09f), 0.32f);

    public static void Crown(MeshBuilder painted, MeshBuilder trim)
    {
        const int Points = 5;

        var crown = new MeshBuilder().Tinted(Palette.Sun);
        Mesh point = Lathe.Turn(16, (0.17f, 0.12f, 0), (0, 0.42f, 0));
        crown.Add(Lathe.Turn(32, (0.34f, -0.1f, 0), (0.42f, 0.16f, 0.04f), (0, 0.16f, 0)), Matrix4x4.Identity);
        // The points stand on a circle of radius 0.27, and each bead sits at Y 0.42, the height of
        // a point's tip. Both share one builder, so the tint is switched twice in each round.
        for (int i = 0; i < Points; i++)
        {
            Vector3 place = Lathe.Around((float)i / Points + 0.5f, 0.27f, 0);
            crown.Tinted(Palette.Sun).Add(point, Matrix4x4.CreateTranslation(place));
            crown.Tinted(Palette.Pink).Add(Bead, Placed(place with { Y = 0.42f }, new(0.13f)));
        }
        // Goes into trim and leaves painted alone, so the crown keeps its own colors whatever the
        // player picks.
        trim.Add(crown.Build(), Placed(new(FaceX + 0.25f, Crest, 0), Vector3.One, new(0, 0, -8)));
    }

    private static MeshBuilder Tinted(this MeshBuilder builder, Color color)
    {
        builder.Color = color;
        return builder;
    }

    private static void Ears(MeshBuilder painted, MeshBuilder trim, Outline outline, float size)
    {
        Mesh ear = Biscuit(outline, 0.8f);
        foreach (int side in new[] { -1, 1 })
        {
            // The sign of side mirrors both the offset and the tilt, so the ears lean outwards by
            // 14 degrees each.
            Matrix4x4 place = Placed(
                new(FaceX + side * 0.48f, Crest + 0.04f, 0.1f),
                new(size),
                new(FaceLean, 0, side * -14)
            );
            painted.Add(ear, place);
            // The inner ear is the same mesh, shrunk and shifted in the ear's own space before
            // place applies, so it follows the ear's size and lean. At a size of 0.27, its step of
            // 0.25 forward comes to 0.0675.
            trim.Tinted(Rose).Add(ear, Placed(new(0, 0.1f, -0.25f), new(0.56f)) * place);
        }
    }

    private static Mesh Face()
    {
        var face = new MeshBuilder();
        foreach (int side in new[] { -1, 1 })
        {
            face.Tinted(Palette.Paper).Add(Bead, Placed(new(side * 0.33f, 0.06f, -0.615f), new(0.28f, 0.35f, 0.07f)));
            face.Tinted(Palette.Ink).Add(Bead, Placed(new(side * 0.33f, 0.06f, -0.635f), new(0.2f, 0.27f, 0.12f)));
            // Lies further forward than the pupil, which lies further forward than the white, so
            // each layer shows. The -0.03 is not multiplied by side, so both eyes have the glint
            // on the same side.
            face.Tinted(Palette.Paper).Add(Bead, Placed(new(side * 0.33f - 0.03f, 0.12f, -0.69f), new(0.075f)));
            face.Tinted(Rose).Add(Bead, Placed(new(side * 0.54f, -0.17f, -0.59f), new(0.26f, 0.16f, 0.1f)));
        }
        // An arc of 2.4 radians, about 138 degrees, centred on half a turn.
        Mesh smile = Wire(share => Outline.Direction(MathF.PI + (share - 0.5f) * 2.4f) * 0.15f, 0.028f, 16);
        return face.Tinted(Palette.Ink).Add(smile, Matrix4x4.CreateTranslation(0, -0.04f, -0.64f)).Build();
    }

    private static Mesh BuildWhisk()
    {
        Mesh loop = Wire(
            share =>
            {
                // Starts at the top, y = -0.42, inside the handle, and comes round at y = -1.74.
                // Subtracting the cosine makes the loop a pear: at cos 0.5 it is 0.2 from the
                // axis, at cos -0.5 it is 0.37.
                var (sin, cos) = float.SinCosPi(2 * share);
                return new(sin * (0.33f - 0.2f * cos), -1.08f + 0.66f * cos);
            },
            0.03f
        );
        var whisk = new MeshBuilder().Add(
            Lathe.Turn(16, (0, -0.55f, 0), (0.1f, -0.55f, 0.05f), (0.07f, 0, 0)),
            Matrix4x4.Identity
        );
        // Each loop has a wire on both sides of the axis, so three loops over half a turn make six
        // evenly spaced wires.
        for (int i = 0; i < 3; i++)
            whisk.Add(loop, Matrix4x4.CreateRotationY(i * MathF.PI / 3));
        return whisk.Build("Whisk");
    }
}
