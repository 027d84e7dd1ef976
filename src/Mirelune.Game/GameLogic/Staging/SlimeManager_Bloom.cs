namespace Mirelune;

/// <summary>Has the camera's bloom on while its condition holds, and for any slime with crystal decorations.</summary>
public sealed class SlimeManager_Bloom : Update_State
{
    public required VariableSlime Slime { get; init; }
    public required Bloom Bloom { get; init; }

    public bool SlimeMaterialIsCrystal() =>
        Slime.Value?.Appearance.Slime_Decoration_Groups.Exists(static group => group.Material?.Name == "Crystal")
        == true;

    protected override void UpdateAction() => Bloom.Enabled = IsOn() || SlimeMaterialIsCrystal();
}
