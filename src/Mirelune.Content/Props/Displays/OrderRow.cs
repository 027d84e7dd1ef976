/*
 * Lays out one order as a row and wires its widgets to the two components that fill it. The static
 * tree comes first: portrait, two empty labels, bonus pill, jar tile and button.
 * Definition_Cell_Order then receives the title, pill and jar, while OrderWish writes the second
 * label and tints the disc and tile once the jar holds a slime. PropsContent.Connect makes Build
 * the factory of the default order's prefab.
 */
namespace Mirelune.Content;

/// <summary>An order as a row of its list: who asks, for what, and the way to start on it.</summary>
internal static class OrderRow
{
    /// <summary>
    /// Side of both the portrait and the jar tile. The labels start after the portrait and a margin
    /// on each side of it, 184 + 2 * 22 = 228, and stop 470 from the right, which is the tile's 270
    /// + 184 and 16 to spare.
    /// </summary>
    private const float Square = 184;
    private const float Edge = 22;

    /// <summary>
    /// Arguments run from left to right, so the out variables are set by the time the two
    /// components at the end read them; those must stay last. The avatar manager is read here, so
    /// it has to be assigned before a row is built.
    /// </summary>
    public static SceneObject Build(Global_Properties global) =>
        Group(
            "Order",
            Faces
                .Portrait(global.AvatarManager, out Avatar_Image face)
                .Get(out Image disc)
                .Pin(Anchors.Left, Edge)
                .Sized(Square, Square),
            Column(
                    4,
                    Text("", 52).OneLine().Aligned(Anchors.Left).Height(64).Get(out Label title),
                    Text("", 40, Palette.Slate, FontWeight.Regular)
                        .Aligned(Anchors.TopLeft)
                        .Height(96)
                        .Get(out Label wish)
                )
                .Filled()
                .Stretch(left: Square + 2 * Edge, top: 40, right: 470),
            Pill(Palette.Pink, 50, Text("Bonus", 32, Palette.Paper))
                .Pin(Anchors.BottomLeft, Edge + 12, 10)
                .As(out var bonus),
            SceneObject
                .Rect("Slime")
                .Pin(Anchors.Right, -270)
                .Sized(Square, Square)
                .Backed(Surfaces.Rounded(36), Palette.Mist)
                .Get(out Image tile)
                .With(
                    Group(
                        "Middle",
                        new SceneObject("Stand")
                            .Rotated(Metrics.ModelTilt, 0, 0)
                            .Scaled(Square * 0.43f)
                            .With(ItemDisplays.Jar(global, labelled: false).Get(out Definition_Cell_Slime_Jar jar))
                    )
                ),
            SceneObject
                .Rect("Make")
                .Pin(Anchors.Right, -Edge)
                .Sized(226, 124)
                .Backed(Surfaces.Candy, Palette.Violet)
                .With(Text("Make", 52, Palette.Paper).Stretch(bottom: Surfaces.Lip)),
            new Definition_Cell_Order
            {
                Jar = jar,
                SlimeBackground = tile,
                Avatar = face,
                Title = title,
                Bonus = bonus,
            },
            new OrderWish
            {
                Face = face,
                Disc = disc,
                Jar = jar,
                Text = wish,
                Tile = tile,
            }
        );
}
