namespace Mirelune.Content;

/// <summary>While enabled, has the main slime go wherever an anchor in a jar goes, and puts its name on that jar.</summary>
internal sealed class SlimeCarrier(SceneObject rig, Transform anchor, VariableSlime slime, Slime_JarLabels labels)
    : SceneComponent
{
    protected override void OnEnable()
    {
        labels.SetLabels(slime.Value?.Name ?? "", slime.Value?.Appearance.IsGlowInTheDark() == true);
        ShowShadow(false);
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        Transform carried = rig.Transform;
        (carried.Position, carried.Rotation, carried.LocalScale) = (
            anchor.Position,
            anchor.Rotation,
            anchor.LossyScale
        );
    }

    protected override void OnDisable()
    {
        rig.At(0, 0).Rotated(0, 0, 0).Scaled(1);
        ShowShadow(true);
    }

    private void ShowShadow(bool shown) =>
        rig.GetComponentInChildren<SlimeShadow>(includeInactive: true)?.Enabled = shown;
}
