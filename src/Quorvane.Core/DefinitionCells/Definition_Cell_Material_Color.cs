namespace Quorvane.Core;

/// <summary>Shows a colour on a model, with the colour's own material and texture.</summary>
public sealed class Definition_Cell_Material_Color : Definition_Cell
{
    public required Material_Changer MaterialChanger { get; init; }

    protected override void OnEnable()
    {
        if (Definition is Definition_Material_Color { Material: { } material } color)
            MaterialChanger.ChangeMaterial(material, color.Color, color.Texture);
    }

    protected override void OnDisable() => MaterialChanger.DestroyMaterialIfNeeded();
}
