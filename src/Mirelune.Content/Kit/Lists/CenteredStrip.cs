namespace Mirelune.Content;

/// <summary>Narrows a sideways list while its cards are too few to fill it, so that they stand in the middle.</summary>
internal sealed class CenteredStrip(VariableDefinition_Viewer viewer, SceneObject list) : SceneComponent
{
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        VirtualScrollView_GridLayout_Settings strip = viewer.LayoutSettings();
        float pitch = strip.ItemSize.Width.Dimension + strip.MinColumnSpacing;
        float length = viewer.Count() * pitch - strip.MinColumnSpacing + strip.SectionPadding.Size.X;
        float spare = MathF.Max(RectTransform.Rect.Width - length, 0);
        list.Stretch(left: spare / 2, right: spare / 2);
    }
}
