namespace Mirelune;

/// <summary>Receives a picture, and owns it from then on.</summary>
public interface IScreenshotTakerListener
{
    void ScreenshotComplete(ScreenshotTaker screenshotTaker, Texture texture);
}
