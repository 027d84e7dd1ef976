namespace Mirelune;

/// <summary>Draws the house adverts: it switches the banner, and runs the full-screen card with its countdown.</summary>
public sealed class AdvertPanel : FrontPanel, IAdvertDisplay
{
    private HouseAdvert? advert;
    private int shownSeconds;

    public required SceneObject Banner { get; init; }

    /// <summary>In units of <see cref="BannerCanvas"/>.</summary>
    public required float BannerHeight { get; init; }
    public required Canvas BannerCanvas { get; init; }
    public required HouseAdvertFace Face { get; init; }
    public required Label Countdown { get; init; }

    /// <summary>Grows across its parent as the time passes.</summary>
    public required RectTransform Progress { get; init; }

    /// <summary>In the corner, whenever the card may be left.</summary>
    public required Button Close { get; init; }

    /// <summary>Takes the place of <see cref="Waiting"/> when the time is up.</summary>
    public required Button Continue { get; init; }
    public required SceneObject Waiting { get; init; }

    public float BannerHeightInPixels => BannerHeight * BannerCanvas.ScaleFactor;

    public void SetBannerVisible(bool visible) => Banner.SetActive(visible);

    public bool Open(HouseAdvert advert)
    {
        if (IsOpen)
            return false;
        this.advert = advert;
        shownSeconds = -1;
        Open();
        Face.ShowNext();
        Redraw(advert);
        return true;
    }

    protected override void OnCreate()
    {
        Close.OnClick.Invoked += OnEscape;
        Continue.OnClick.Invoked += OnEscape;
    }

    protected override void OnEnable() => OutsideServices.Current.HouseAdverts.Display = this;

    protected override void OnEscape() => advert?.Close();

    protected override void OnUpdate()
    {
        if (advert is null)
            return;
        advert.Advance();
        if (advert.IsOpen)
        {
            Redraw(advert);
            return;
        }
        advert = null;
        Hide();
    }

    private void Redraw(HouseAdvert showing)
    {
        Progress.AnchorMax = new(1 - showing.SecondsLeft / showing.Duration, 1);
        int seconds = Maths.CeilToInt(showing.SecondsLeft);
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        bool isRewarded = showing.Format == AdvertFormat.Rewarded;
        Countdown.Text =
            seconds > 0 ? $"{(isRewarded ? "Reward" : "Continue")} in {seconds}"
            : isRewarded ? "Reward earned!"
            : "Thanks for watching!";
        Close.SceneObject.SetActive(showing.CanClose);
        Continue.SceneObject.SetActive(seconds == 0);
        Waiting.SetActive(seconds > 0);
    }
}
