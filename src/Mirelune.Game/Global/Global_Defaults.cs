namespace Mirelune;

/// <summary>The items that new entries are copied from, and what stands in wherever nothing has been chosen.</summary>
public sealed class Global_Defaults : DataAsset
{
    public required Definition_Gift Gift { get; init; }
    public required Definition_Slime Slime { get; init; }
    public required Definition_Slime_Order Order { get; init; }
    public required Definition_Video Video { get; init; }
    public required GameState Slime_Speed { get; init; }
    public float GlowInTheDarkIntensity { get; set; }

    // The catalogue needs the registry to be built, and so fills these in afterwards.
    public Definition_Slime_Material GenericDefinition_Material_Slime { get; set; } = null!;
    public Definition_Material_Color GenericDefinition_Color { get; set; } = null!;
    public Definition_Material_Color GenericDefinition_Color_Second { get; set; } = null!;
    public Definition_Material_Color GenericDefinition_Color_Third { get; set; } = null!;
    public Definition_Material_Color GlowInTheDarkColor { get; set; } = null!;
    public Definition_Material_Color Clay { get; set; } = null!;

    /// <summary>The material of a newly chosen decoration.</summary>
    public Definition_Decoration_Material Decoration_Material { get; set; } = null!;
    public Material? Unlit_Hole { get; set; }
    public Material? Unlit_Blender { get; set; }

    /// <summary>Clay keeps its colour however far it has been squished.</summary>
    public Color ClayColor(float lerp) => Clay.Color;
}
