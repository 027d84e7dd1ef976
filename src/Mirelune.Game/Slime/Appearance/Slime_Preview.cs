/*
 * Requests a square screenshot and, once the taker calls back, keeps it together with the slime
 * that is selected at that moment.
 */
namespace Mirelune;

/// <summary>Keeps a picture of the selected slime.</summary>
public sealed class Slime_Preview : SceneComponent, IScreenshotTakerListener
{
    public required ScreenshotTaker ScreenshotTaker { get; init; }
    public required Global_Properties Global { get; init; }
    public Definition_Slime? Definition { get; private set; }
    public Texture? Texture { get; private set; }

    public void CreatePreview() => ScreenshotTaker.TakeSquareGameScreenshot(this, minimizeToScreenSize: true);

    public void ScreenshotComplete(ScreenshotTaker screenshotTaker, Texture texture)
    {
        // The previous picture is destroyed before it is replaced, so at most one is held.
        Texture?.Destroy();
        Texture = texture;
        Definition = Global.Viewers.Slimes_Play.Selected_Definition() as Definition_Slime;
    }
}
