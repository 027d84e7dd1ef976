namespace Mirelune;

/// <summary>Leans its object back onto the plane of the game area while its state is on, as the flat sheet needs.</summary>
public sealed class Slime_Lean : Update_State
{
    private const float Degrees = 45;

    protected override void UpdateAction()
    {
        Transform.LocalEulerAngles = new(IsOn() ? Degrees : 0, 0, 0);
        if (IsOn())
            Transform.Position = Vector3.Zero;
        else
            Transform.LocalPosition = Vector3.Zero;
    }
}
