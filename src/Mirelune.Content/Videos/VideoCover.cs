/*
 * Supplies the template of a strip along the bottom of a video's cell, with a play icon and a
 * label for the name.
 */
namespace Mirelune.Content;

/// <summary>What lies over a video's picture in the list: a play button and the slime's name.</summary>
internal static class VideoCover
{
    /// <summary>
    /// Each call of the factory makes its own label and gives it to that cell's Cell_AddOn_Name.
    /// The icon ends at 22 + 40 = 62, so the name begins at 70.
    /// </summary>
    public static Template<Cell_AddOn> AddOn() =>
        new(
            "Cell Video",
            () =>
                Group(
                    "Video",
                    Group(
                            "Strip",
                            Icon(Icons.Play, 40, Palette.Paper).Pin(Anchors.Left, 22),
                            Text("", 40, Palette.Paper)
                                .OneLine()
                                .Aligned(Anchors.Left)
                                .Stretch(left: 70, right: 20)
                                .Get(out Label name)
                        )
                        .Backed(Surfaces.Pill, Palette.Ink.WithAlpha(0.82f))
                        .AtBottom(68, inset: 26, margin: 26),
                    new Cell_AddOn_Name { Text = name }
                )
        );
}
