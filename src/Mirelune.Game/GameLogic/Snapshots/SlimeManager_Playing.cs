/*
 * Turns share events into two steps: a start event takes a picture, and a confirm event sends it.
 * OnCreate fills the table of responses and OnEnable registers for its keys, so the table has to
 * be filled first. A ScreenshotTaker answers later through ScreenshotComplete, which stores the
 * texture in Definition_Image and opens a window on it. Share then reads that same
 * Definition_Image.
 */
namespace Mirelune;

/// <summary>Takes and shares pictures of the current slime, at play or in its jar, and offers it as a gift.</summary>
public sealed class SlimeManager_Playing : CommonBehaviour, IGameEventListener, IScreenshotTakerListener
{
    private Dictionary<GameEvent, Action> responses = [];

    public required Global_Properties Global { get; init; }
    public required ScreenshotTaker ScreenshotTaker_Playing { get; init; }
    public required ScreenshotTaker ScreenshotTaker_Jar { get; init; }

    /// <summary>Holds the last picture.</summary>
    public required Definition_Image Definition_Image { get; init; }

    public void GameEventResponse(GameEvent gameEvent) => responses[gameEvent]();

    public void ScreenshotComplete(ScreenshotTaker screenshotTaker, Texture texture)
    {
        // Definition_Image holds one picture at a time, so the one it had is destroyed before its
        // reference is replaced.
        Definition_Image.Texture?.Destroy();
        Definition_Image.Texture = texture;
        Global_Modals.Playing_Modals windows = Global.Modals.Playing;
        // Both takers report to this method, and the sender alone tells a jar picture from one of
        // play.
        Modal_Content_Items window = screenshotTaker == ScreenshotTaker_Jar ? windows.ShareHero : windows.ShareSnapshot;
        window.Display_ModalWindow_Static(Definition_Image);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Global_GameEvents.Playing_Events events = Global.GameEvents.Playing;
        responses = new()
        {
            [Global.GameEvents.Slime.Selected_Share] = PictureJar,
            [events.Share_Hero_Start] = PictureJar,
            [events.Share_Hero_Confirm] = Share,
            [events.Share_Snapshot_Start] = PicturePlay,
            [events.Share_Snapshot_Confirm] = Share,
            [events.Send_Gift] = OfferAsGift,
        };
    }

    protected override void OnEnable()
    {
        foreach (GameEvent gameEvent in responses.Keys)
            gameEvent.RegisterListener(this);
    }

    protected override void OnDisable()
    {
        foreach (GameEvent gameEvent in responses.Keys)
            gameEvent.UnregisterListener(this);
    }

    private void PictureJar()
    {
        Global.GameEvents.Playing.Share_Hero_Prepare.Raise();
        // The event has the snapshot's SlimeManager_Jar fill its jars, and the picture is asked
        // for a frame later, when they hold the current slime.
        NextFrame(() => ScreenshotTaker_Jar.TakeSquareGameScreenshot(this, minimizeToScreenSize: false));
    }

    private void PicturePlay() => ScreenshotTaker_Playing.TakeSquareGameScreenshot(this, minimizeToScreenSize: true);

    private void Share()
    {
        // Without a stored picture a confirm event shares nothing.
        if (Definition_Image.Texture is { } picture)
            ScreenshotTaker.ShareSnapshot(
                picture,
                $"{SlimeManager_Gifts.ShareMessage} {Service_Social.Provider?.QuorvaneURL()}"
            );
    }

    private void OfferAsGift() =>
        Global.Modals.Playing.SendGift.Display_ModalWindow_Static(Global.Variables.Slime.Value);
}
