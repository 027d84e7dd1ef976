/*
 * Builds the hidden sharing dialog, one card for both links and pictures. Message, link, photo and
 * status start empty, and the SharePanel receives them to fill. It also gets the boxes around the
 * link and the photo and the holder of the Save button, so that a part can be hidden together with
 * its frame.
 */
namespace Mirelune.Content;

/// <summary>The panel from which a link or a picture is passed on.</summary>
internal static class ShareSheet
{
    /// <summary>
    /// The dim backdrop leaves the game in sight. The photo is inset by 28 on each side and so
    /// fills 760 - 56 = 704 of its square. The link's text starts at 152, which is the disc's 28 +
    /// 96 and a gap of another 28. The close button is pinned 40 to the right of and 44 above the
    /// card's corner, so it overhangs the card. The panel comes last, since it needs what the calls
    /// before it hand out.
    /// </summary>
    public static SceneObject Build() =>
        Group(
            "Share",
            FrontLayer.Dialog(
                FrontLayer.Dim,
                out CanvasGroup view,
                out Transform card,
                Title("Share"),
                SceneObject
                    .Rect("Picture")
                    .Sized(760, 760)
                    .Backed(Surfaces.Tile, Palette.Lilac)
                    .With(Group("Photo", new RawImage().As(out var picture)).Stretch(28, 28, 28, 28))
                    .As(out var pictureBox),
                Body("").Width(Windows.InnerWidth).Get(out Label message),
                SceneObject
                    .Rect("Link")
                    .Sized(Windows.InnerWidth, 152)
                    .Backed(Surfaces.Tile, Palette.Mist)
                    .With(
                        Disc(Palette.Violet, 96, Icon(Icons.Link, 58, Palette.Paper)).Pin(Anchors.Left, 28),
                        Caption("", Palette.Violet)
                            .OneLine()
                            .Aligned(Anchors.Left)
                            .Stretch(left: 152, right: 36)
                            .Get(out Label link)
                    )
                    .As(out var linkBox),
                Column(
                    28,
                    Buttons
                        .For(FrontLayer.Action("Share Copy").AsPill("Copy", Palette.Mint, Icons.Copy))
                        .Get(out Button copy),
                    Buttons
                        .For(FrontLayer.Action("Share Save").AsPill("Save", Palette.Violet, Icons.Save))
                        .Get(out Button save)
                        .As(out var saveHolder)
                ),
                Caption("").Width(Windows.InnerWidth).Get(out Label status),
                Buttons
                    .For(FrontLayer.Action("Share Close").AsDisc(Icons.Close, Palette.Coral))
                    .Pin(Anchors.TopRight, 40, 44)
                    .Floating()
                    .Get(out Button close)
            ),
            new SharePanel
            {
                View = view,
                Body = card,
                Message = message,
                LinkBox = linkBox,
                Link = link,
                PictureBox = pictureBox,
                Picture = picture,
                Status = status,
                Copy = copy,
                Save = save,
                SaveHolder = saveHolder,
                Close = close,
            }
        );
}
