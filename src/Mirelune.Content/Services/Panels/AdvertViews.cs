/*
 * Builds the two scenes in which house adverts appear: a strip with a button, and a card with a
 * countdown. Both leave their labels and showpiece empty and hand them to a HouseAdvertFace
 * together with the list of adverts. The banner has to exist first, because FullScreen passes it
 * on to the AdvertPanel. What shows is built inactive in both.
 */
namespace Mirelune.Content;

/// <summary>The banner strip and the full-screen card of the house adverts.</summary>
internal static class AdvertViews
{
    /// <summary>
    /// Shared by the touch height of the "Try it" pill and by the AdvertPanel, so that the button
    /// and the strip change together.
    /// </summary>
    private const float BannerHeight = 136;

    private static readonly Sprite Night = Surfaces.Gradient(Color.Hex(0x43308A), Palette.Ink);

    /// <summary>
    /// Arguments are evaluated from left to right, so the labels, picture and model must come
    /// before the face that takes them, and the face before the AdvertBanner. The widths fit
    /// together: the showpiece box ends at 156 + 124 = 280 and the headline starts at 300; the
    /// button takes 36 + 224 = 260 on the right, where the headline stops at 280. This face gets no
    /// Detail, as the strip has no room for one.
    /// </summary>
    public static SceneObject Banner(GameContent game) =>
        Group(
                nameof(Banner),
                new Image { Sprite = Night },
                AdMark().Pin(Anchors.Left, 36),
                SceneObject
                    .Rect("Item")
                    .Sized(124, 124)
                    .Pin(Anchors.Left, 156)
                    .With(Showpiece(108, out Image picture, out SceneObject model)),
                Text("", Metrics.BodySize, Palette.Paper)
                    .OneLine()
                    .Aligned(Anchors.Left)
                    .Stretch(left: 300, right: 280)
                    .Get(out Label headline),
                Buttons.For(TryIt()).Pin(Anchors.Right, -36).Get(out Button tryIt),
                new HouseAdvertFace
                {
                    Adverts = HouseAdvertScript.All(game),
                    Headline = headline,
                    Picture = picture,
                    ModelHolder = model,
                }.As(out var face),
                new AdvertBanner
                {
                    Face = face,
                    TryIt = tryIt,
                    Store = game.Global.Viewers.Store,
                }
            )
            .Inactive();

    /// <summary>
    /// The AdvertPanel sits beside "View", not inside it, so hiding the view does not switch off
    /// the panel that has to open it. The timer and the Continue button are pinned at nearly the
    /// same place, 820 and 840 below the centre, and would overlap if both were shown; the panel
    /// gets both, as Waiting and Continue.
    /// </summary>
    public static SceneObject FullScreen(GameContent game, SceneObject banner, Canvas bannerCanvas) =>
        Group(
            "Advert",
            Group(
                    "View",
                    new Image { Sprite = FrontLayer.Dusk },
                    new CanvasGroup().As(out var view),
                    AdMark().Pin(Anchors.TopLeft, Metrics.Margin, -96),
                    Buttons
                        .For(FrontLayer.Action("Advert Close").AsDisc(Icons.Close))
                        .Pin(Anchors.TopRight, -Metrics.Margin, -56)
                        .Get(out Button close),
                    Poster(game, out HouseAdvertFace face).Pin(Anchors.Center, 0, 170).As(out var poster),
                    Heading("", Palette.Paper).Pin(Anchors.Center, 0, -660).Sized(960, 90).Get(out Label countdown),
                    Timer(out RectTransform progress).Pin(Anchors.Center, 0, -820).As(out var waiting),
                    Buttons
                        .For(FrontLayer.Action("Advert Continue").AsPill("Continue", Palette.Mint))
                        .Pin(Anchors.Center, 0, -840)
                        .Get(out Button carryOn)
                )
                .Inactive(),
            new AdvertPanel
            {
                View = view,
                Body = poster.Transform,
                Banner = banner,
                BannerHeight = BannerHeight,
                BannerCanvas = bannerCanvas,
                Face = face,
                Countdown = countdown,
                Progress = progress,
                Close = close,
                Continue = carryOn,
                Waiting = waiting,
            }
        );

    /// <summary>
    /// The list is reversed so that the same position mostly gives different adverts in the banner
    /// and on the card: position 0 is the glow slime there and "Become a star!" here. With seven
    /// entries the middle one, position 3, is the metallic slime in both. The face is assigned
    /// among the contents because it needs the labels made just before it.
    /// </summary>
    private static SceneObject Poster(GameContent game, out HouseAdvertFace face) =>
        Column(
                44,
                Title("").Width(Windows.InnerWidth).Get(out Label headline),
                SceneObject
                    .Rect("Stage")
                    .Sized(Windows.InnerWidth, 680)
                    .Backed(Pictures.Sunburst, Color.White)
                    .With(Showpiece(540, out Image picture, out SceneObject model)),
                Body("").Width(Windows.InnerWidth).Get(out Label detail),
                Row(20, Picture(Pictures.Logo, 104), Heading(Application.ProductName, Palette.Violet)),
                face = new()
                {
                    Adverts = [.. HouseAdvertScript.All(game).Reverse()],
                    Headline = headline,
                    Detail = detail,
                    Picture = picture,
                    ModelHolder = model,
                }
            )
            .OnWindowCard();

    /// <summary>A tip's picture and an item's model in the same place; the advert fills one of them.</summary>
    private static SceneObject Showpiece(float size, out Image picture, out SceneObject model) =>
        Group(
            nameof(Showpiece),
            Picture(null, size).Get(out picture),
            new SceneObject("Model").Scaled(size / 2).As(out model)
        );

    /// <summary>
    /// The track is 740 - 64 = 676 wide, and the fill reaches 64 beyond the track's right edge.
    /// With its right anchor at a fraction p, the fill is 676p + 64 wide: 64 at the start, as wide
    /// as the bar is high, so its round ends keep their shape, and the whole 740 at the end.
    /// </summary>
    private static SceneObject Timer(out RectTransform progress)
    {
        SceneObject fill = Group("Fill").Backed(Surfaces.Gel, Palette.Sun);
        progress = fill.RectTransform;
        return SceneObject
            .Rect(nameof(Timer))
            .Sized(740, 64)
            .Backed(Surfaces.Pill, Palette.Paper.WithAlpha(0.2f))
            .With(Group("Track", fill.Stretch(right: -64)).Stretch(right: 64));
    }

    private static SceneObject AdMark() =>
        SceneObject
            .Rect("Ad Mark")
            .Sized(96, 60)
            .Backed(Surfaces.Rounded(18), Palette.Paper.WithAlpha(0.22f))
            .With(Text("Ad", 38, Palette.Paper));

    // The pill is drawn smaller than the strip, but takes a touch anywhere in its height.
    private static ButtonAction TryIt()
    {
        // AsPill comes first because it gives the action the style that the next lines change. The
        // height given is that of the whole strip, and the two paddings of 26 take the drawn pill
        // down to 136 - 52 = 84.
        ButtonAction action = FrontLayer
            .Action("Banner Try It")
            .AsPill("Try it", Palette.Sun, width: 224, height: BannerHeight);
        (action.Background, action.Style!.TitleSize) = (Surfaces.Pill, Metrics.CaptionSize);
        (action.Style.PaddingImageBG, action.Style.PaddingText) = (new(26, 26, 0, 0), new(0, 0, 0, 0));
        return action;
    }
}
