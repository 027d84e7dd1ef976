namespace Mirelune.Content;

/// <summary>The rounded shapes that everything is made of. They fit any size and take their image's colour.</summary>
public static class Surfaces
{
    /// <summary>How much of a button's height is the darker edge under its face.</summary>
    public const float Lip = 14;

    private const float Round = RoundedBox.Round;
    private static readonly Color SoftLip = new(0.87f, 0.84f, 0.95f);

    /// <summary>A pill, or on a square a disc.</summary>
    public static Sprite Pill { get; } = Rounded(Round);

    /// <summary>A card's shape without its shadow.</summary>
    public static Sprite Tile { get; } = Rounded(Metrics.CardRadius);

    public static Sprite Card { get; } = Raised(Metrics.CardRadius);
    public static Sprite RaisedPill { get; } = Raised(Round);

    /// <summary>A coloured button: a lip, a face that is lighter at the top, and a gleam.</summary>
    public static Sprite Candy { get; } =
        Sprite.FromBoxes(
            nameof(Candy),
            new(Round, new(0.8f, 0.72f, 0.84f)) { Inset = new(Top: Lip), Hollow = true },
            new(Round, Color.White) { Inset = new(Bottom: Lip) },
            Sheen(0.16f, 0) with
            {
                Inset = new(Bottom: Lip),
            },
            Sheen(0.3f, 0.2f) with
            {
                Inset = new(56, 11, 56),
                HeightShare = 0.12f,
            }
        );

    /// <summary>A round coloured button, which has no room for the gleam.</summary>
    public static Sprite CandyDisc { get; } =
        Sprite.FromBoxes(
            nameof(CandyDisc),
            new(Round, new(0.8f, 0.72f, 0.84f)) { Inset = new(5, 10, 5) },
            new(Round, Color.White) { Inset = new(5, 0, 5, 10) },
            Sheen(0.18f, 0) with
            {
                Inset = new(5, 0, 5, 10),
            }
        );

    /// <summary>A pale button.</summary>
    public static Sprite Soft { get; } =
        Sprite.FromBoxes(
            nameof(Soft),
            new(Round, SoftLip) { Inset = new(Top: Lip), Hollow = true },
            new(Round, Color.White) { Inset = new(Bottom: Lip) }
        );

    public static Sprite SoftDisc { get; } =
        Sprite.FromBoxes(
            nameof(SoftDisc),
            new(Round, SoftLip) { Inset = new(5, 10, 5) },
            new(Round, Color.White) { Inset = new(5, 0, 5, 10) }
        );

    /// <summary>The fill of a bar.</summary>
    public static Sprite Gel { get; } =
        Sprite.FromBoxes(
            nameof(Gel),
            new(Round, Color.White),
            Sheen(0.18f, 0),
            Sheen(0.4f, 0.3f) with
            {
                Inset = new(24, 9, 24),
                HeightShare = 0.2f,
            }
        );

    public static Sprite Window { get; } =
        Sprite.FromBoxes(
            nameof(Window),
            new(72, SoftLip) { Inset = new(Top: 18, Bottom: -18), Hollow = true },
            new(72, Color.White)
        );

    /// <summary>A panel that rises from the bottom of the screen: only its upper corners are round.</summary>
    public static Sprite Sheet { get; } =
        Sprite.FromBoxes(
            nameof(Sheet),
            Shadow(64) with
            {
                Inset = new(Top: -4, Bottom: -64),
            },
            new(64, Color.White) { Inset = new(Bottom: -400) }
        );

    public static Sprite Rounded(float radius) =>
        Sprite.FromBoxes(nameof(Rounded), new RoundedBox(radius, Color.White));

    public static Sprite Outline(float radius, float width) =>
        Sprite.FromBoxes(nameof(Outline), new RoundedBox(radius, Color.White) { Outline = width });

    public static Sprite Gradient(Color top, Color bottom, float radius = 0) =>
        Sprite.FromBoxes(nameof(Gradient), new RoundedBox(radius, top) { Bottom = bottom });

    private static Sprite Raised(float radius) =>
        Sprite.FromBoxes(nameof(Raised), Shadow(radius), new(radius, Color.White));

    private static RoundedBox Shadow(float radius) =>
        new(radius, Color.Hex(0x5B3CC4).WithAlpha(0.13f))
        {
            Inset = new(2, 9, 2, -7),
            Blur = 14,
            Hollow = true,
            KeepsColor = true,
        };

    private static RoundedBox Sheen(float top, float bottom) =>
        new(Round, Color.White.WithAlpha(top)) { Bottom = Color.White.WithAlpha(bottom), KeepsColor = true };
}
