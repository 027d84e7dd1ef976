/*
 * Assembles a carton from cached meshes and exposes the pieces that move. Each such piece hangs
 * under a holder that carries its place, so its own position and rotation start at zero and can be
 * animated without knowing where it sits. The constructor creates the root first, then adds flaps,
 * tape and labels through two helpers that attach a holder and return the piece inside. The front
 * is towards -z.
 */
using static Mirelune.Content.Pieces;

namespace Mirelune.Content;

/// <summary>A sealed carton that holds a jar at the same origin. Each moving piece is in place at its own origin.</summary>
public sealed class ShippingBoxModel
{
    /// <summary>
    /// With the jar at the same origin, these leave 0.07 between the carton's floor and the jar's
    /// bottom at -1.5, and 0.08 between the lower flaps and its top at 2.65.
    /// </summary>
    public const float Width = 4.6f;
    public const float Bottom = -1.65f;
    public const float Top = 2.85f;

    private const float Half = Width / 2;
    private const float Card = 0.08f;
    /// <summary>
    /// Just in front of the front wall, so that the labels don't coincide with it.
    /// </summary>
    private const float Face = -Half - 0.01f;

    public ShippingBoxModel()
    {
        Material card = PropMaterials.Matte(Color.Hex(0xE9B277)),
            paper = PropMaterials.Lit("prop-paper", Color.White);
        // Has to be set before the lines below, as Hinged and Seated both add to it.
        Root = new SceneObject("Shipping Box").With(Piece("Carton", Carton, card));
        // The first pair lies one thickness of card lower, so the second closes on top of it: they
        // fill 2.73 to 2.81 and 2.81 to 2.89. The tape then rests at Top + Card / 2 = 2.89.
        Flaps = [Hinged(90, Top - Card), Hinged(-90, Top - Card), Hinged(180, Top), Hinged(0, Top)];
        Tape = Seated(
            Piece(nameof(Tape), TapeStrip, PropMaterials.Plastic(Color.White).Set("_Gloss", 0.4f)),
            -Half,
            Top + Card / 2,
            0
        );
        Labels =
        [
            Seated(Piece("Address", Address, paper).With(Sender()), -0.6f, 0.05f, Face),
            Seated(Piece("Heart", HeartSticker, paper), 1.35f, 1.85f, Face),
        ];

        // The yaw turns a whole side about the carton's middle, so the same hinge offset and the
        // same opening angles serve all four flaps.
        SceneObject Hinged(float yaw, float y)
        {
            SceneObject flap = Piece("Flap", Flap, card);
            Root.With(
                new SceneObject("Side")
                    .Rotated(0, yaw, 0)
                    .With(new SceneObject("Hinge").At(0, y, Card / 2 - Half).With(flap))
            );
            return flap;
        }
    }

    /// <summary>The Euler angles of a flap that stands open.</summary>
    public static Vector3 FlapOpen => new(-128, 0, 0);

    public SceneObject Root { get; }

    /// <summary>Left, right, back and front, which is the order in which they close.</summary>
    public SceneObject[] Flaps { get; }

    /// <summary>Unrolls from the left as its scale along x grows.</summary>
    public SceneObject Tape { get; }
    public SceneObject[] Labels { get; }

    private static Mesh Carton =>
        field ??= new MeshBuilder()
            .AddWalls(Width, Bottom, Top, Card)
            .AddCuboid(new(0, Bottom + Card / 2, 0), new(Width, Card, Width), Card)
            .Build(nameof(Carton));

    /// <summary>
    /// Its origin is near one edge, where it hinges. It reaches 2.25 inwards from a hinge at -2.26,
    /// so it stops 0.01 short of the middle and opposite flaps don't touch.
    /// </summary>
    private static Mesh Flap =>
        field ??= new MeshBuilder()
            .AddCuboid(new(0, 0, (Half - Card) / 2 - 0.01f), new(Width - Card, Card, Half), Card)
            .Build(nameof(Flap));

    private static Mesh TapeStrip => field ??= BuildTape();
    private static Mesh Address => field ??= BuildAddress();

    private static Mesh HeartSticker =>
        field ??= new MeshBuilder()
            .Add(Primitives.Sphere, Matrix4x4.CreateScale(1.3f, 1.3f, 0.03f))
            .Add(
                new MeshBuilder { Color = Palette.Pink }
                    .Add(DecorationMeshes.Heart, Matrix4x4.Identity)
                    .Build(),
                Rotations.Compose(new(0, -0.03f, -0.02f), Rotations.Euler(0, 0, -12), new(0.42f, 0.42f, 0.05f))
            )
            .Build(nameof(HeartSticker));

    /// <summary>
    /// Sits on the violet strip of the address, at the same height of 0.63, and in front of its
    /// ink, which ends at -0.02.
    /// </summary>
    private static SceneObject Sender() =>
        new SceneObject("Sender")
            .At(0, 0.63f, -0.04f)
            .With(
                new WorldLabel
                {
                    Text = "Mirelune",
                    FontSize = 0.4f,
                    Color = Palette.Paper,
                }
            );

    /// <summary>
    /// The strip runs from x = 0 to Width instead of about its middle, so scaling it along x leaves
    /// its left end in place.
    /// </summary>
    private static Mesh BuildTape()
    {
        var builder = new MeshBuilder { Color = Palette.Violet }.AddCuboid(
            new(Half, 0.01f, 0),
            new(Width, 0.02f, 1),
            0.01f
        );
        builder.Color = Palette.Paper;
        // Gives five stars, at 0.5, 1.4, 2.3, 3.2 and 4.1, evenly about the middle of the strip.
        for (float x = 0.5f; x < Width; x += 0.9f)
            builder.Add(
                DecorationMeshes.Star,
                Rotations.Compose(new(x, 0.02f, 0), Rotations.Euler(90, 0, 0), new(0.28f, 0.28f, 0.03f))
            );
        return builder.Build(nameof(TapeStrip));
    }

    private static Mesh BuildAddress()
    {
        var builder = new MeshBuilder().AddCuboid(default, new(2.6f, 2.05f, 0.02f), 0.01f);
        // Takes the left edge and turns it into the middle that a cuboid needs: left -1.2 and
        // width 2.4 give 0. The colour is set first because it applies to what is added after it.
        // The ink stands 0.01 out of the sheet's front.
        void Print(Color ink, float left, float y, float width, float height)
        {
            builder.Color = ink;
            builder.AddCuboid(new(left + width / 2, y, -0.01f), new(width, height, 0.02f), 0);
        }

        Print(Palette.Violet, -1.2f, 0.63f, 2.4f, 0.6f);
        Print(Palette.Heather, -1.1f, 0.08f, 1.9f, 0.12f);
        Print(Palette.Heather, -1.1f, -0.17f, 1.3f, 0.12f);
        float x = -1.1f;
        // Each digit is the width of a bar in steps of 0.045, and 0.06 separates the bars: a 2 is
        // 0.09 wide and the next bar starts 0.15 further on. The row ends near 1.02, inside the
        // sheet's edge at 1.3; more digits would need checking against that.
        foreach (char bar in "2113121321123112")
        {
            float width = (bar - '0') * 0.045f;
            Print(Palette.Ink, x, -0.63f, width, 0.46f);
            x += width + 0.06f;
        }
        return builder.Build(nameof(Address));
    }

    /// <summary>
    /// Returns the piece and not its seat, so callers move it relative to the place given here.
    /// </summary>
    private SceneObject Seated(SceneObject piece, float x, float y, float z)
    {
        Root.With(new SceneObject("Seat").At(x, y, z).With(piece));
        return piece;
    }
}
