/*
 * Each update hands the borrowed tween to the colour changer, with the first image's present
 * colour as the start for them all and a duration of 0 when unanimated.
 */
namespace Quorvane.Core;

/// <summary>Fades images to a variable's colour.</summary>
public sealed class Update_Event_Variable_Color_Image : Update_Event_Tweened<Variable_Color>
{
    private readonly Color_Changer_Image colorChanger = new();

    public required List<Image> Images { get; init; }

    protected override void UpdateAction()
    {
        if (Images.Count > 0)
            colorChanger.UpdateColor(
                Tween,
                Images,
                Images[0].Color,
                Source.Value,
                Source.Animated ? Source.Duration : 0
            );
    }
}
