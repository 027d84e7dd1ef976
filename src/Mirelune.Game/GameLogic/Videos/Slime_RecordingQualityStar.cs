/*
 * Turns a star's images to a given colour with a pop and a quarter-second fade, or sets them back
 * at once with neither. IsTurnedOn lets the effect play once until TurnOff clears it. One tween is
 * borrowed from the tween service for the fade and handed back on TurnOff or on disable.
 */
namespace Mirelune;

/// <summary>One star of a video's quality, which pops and fades in when it is earned.</summary>
public sealed class Slime_RecordingQualityStar : CommonBehaviour
{
    private const float FadeSeconds = 0.25f;

    private readonly Color_Changer_Image colorChanger = new();
    private Tween? tween;

    public List<Image> Images { get; init; } = [];
    public required Pop Pop { get; init; }
    public bool IsTurnedOn { get; private set; }

    public void TurnOn(Color color)
    {
        if (IsTurnedOn)
            return;
        IsTurnedOn = true;
        Pop.PopToScale();
        tween ??= Service_Tween.Required.GetTween();
        // The fade starts from the first image's present colour, or from the target colour itself
        // when the list is empty.
        colorChanger.UpdateColor(tween, Images, Images is [var first, ..] ? first.Color : color, color, FadeSeconds);
    }

    public void TurnOff(Color color)
    {
        // The tween goes back before the images are written, so that a running fade does not paint
        // over the new colour.
        Service_Tween.Provider?.ReleaseTween(ref tween);
        foreach (Image image in Images)
            image.Color = color;
        Pop.ResetPop();
        IsTurnedOn = false;
    }

    protected override void OnDisable() => Service_Tween.Provider?.ReleaseTween(ref tween);
}
