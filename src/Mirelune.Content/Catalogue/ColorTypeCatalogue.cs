using static Mirelune.Definition_Slime_Color_Type;

namespace Mirelune.Content;

/// <summary>The patterns in which a slime shows its colours.</summary>
internal static class ColorTypeCatalogue
{
    public const int FreeCount = 2;

    /// <summary>The first colour at rest, and all of the second at the bottom of a shallow dent.</summary>
    private static readonly Parameters WherePressed = new(Vector3.Zero, Offset: 1, Hole: -4);

    public static Definition_Slime_Color_Type[] Build() =>
        [
            new()
            {
                Name = "Solid",
                Type = ColorType.Solid,
                Spin = false,
                Tilt = false,
            },
            new()
            {
                Name = "Color Changing",
                Type = ColorType.ColorChanging,
                Spin = false,
                Tilt = false,
                Slime = WherePressed,
                Flat = WherePressed,
                Mixer = WherePressed,

                // Nobody presses a miniature: the mound changes colour towards its dent, the jar towards its top.
                MiniSlime = new(new(-0.3f, -0.45f, 0), Offset: 0.55f, Hole: 0),
                MiniJar = new(new(0, -1.5f, 0), Offset: 0.5f, Hole: 0),
            },
            Swirls("Two Color", ColorType.TwoColor, SlimeTextures.Halves, SlimeTextures.Halves),
            Swirls("Three Color", ColorType.ThreeColor, SlimeTextures.SecondThird, SlimeTextures.LastThird),
        ];

    private static Definition_Slime_Color_Type Swirls(string name, ColorType type, Texture second, Texture third) =>
        new()
        {
            Name = name,
            Type = type,
            Spin = false,
            Tilt = false,
            Textures1 = new(second),
            Textures2 = new(third),
            UseLargeScale = true,
        };
}
