/*
 * Paints the sample when the cell is enabled, using the material's non-rainbow variant in its own
 * default colour or, if it has none, the global generic colour, and has the changer clean up on
 * disabling.
 */
namespace Mirelune;

/// <summary>Shows what decorations can be made of, on a sample.</summary>
public sealed class Definition_Cell_Decoration_Material : Definition_Cell
{
    public required Global_Properties Global { get; init; }
    public required Material_Changer MaterialChanger { get; init; }

    protected override void OnEnable()
    {
        if (Definition is not Definition_Decoration_Material material)
            return;
        Definition_Material_Color color = material.DefaultColor ?? Global.Defaults.GenericDefinition_Color;
        MaterialChanger.ChangeMaterial(material.NoRainbow.Material, color.Color, null);
    }

    protected override void OnDisable() => MaterialChanger.DestroyMaterialIfNeeded();
}
