/*
 * Puts the scene into the gift-opening state and holds the big gift still in it, turned by 45
 * degrees and dressed in the given Ribbon and Wrap, all in one call to ShowGift.
 */
namespace Mirelune;

/// <summary>Poses the big gift for the picture that previews of its links show.</summary>
public sealed class SlimeManager_Gift_Screenshot : SceneComponent
{
    public required Global_Properties Global { get; init; }
    public required Definition_Cell_Gift Gift { get; init; }
    public Spin_Automatically? Spin { get; init; }
    public required SceneObject Rotate { get; init; }
    public required Definition_Material_Color Ribbon { get; init; }
    public required Definition_Material_Color Wrap { get; init; }
    public required SlimeManager_Animations Animations { get; init; }

    public void ShowGift()
    {
        Global.GameStates.Game_Gift_Open.Enter();
        // Stopped only after the state is entered, so that motion which entering it starts is
        // halted too.
        Spin?.TurnOff();
        Animations.Stop(Animations.Animation_OpenGift);
        Rotate.Transform.LocalRotation = Rotations.Euler(0, 45, 0);
        Gift.SetRibbon(Ribbon);
        Gift.SetWrap(Wrap);
    }
}
