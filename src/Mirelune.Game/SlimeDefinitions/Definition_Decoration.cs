namespace Mirelune;

/// <summary>A kind of decoration, with the models that stand for it.</summary>
public sealed class Definition_Decoration : Definition
{
    public required Global_Properties Global { get; init; }

    /// <summary>The first of all decoration materials, unless one is authored.</summary>
    public Definition_Decoration_Material? DefaultMaterial
    {
        get => field ?? Global.Viewers.Decorations_Materials.FirstDefinition() as Definition_Decoration_Material;
        init;
    }

    public Definition_Material_Color[] DefaultColors { get; init; } = [];
    public Slime_Decoration_Variation[] Variations { get; init; } = [];

    public bool ColorCanBeChanged() => Array.Exists(Variations, static variation => variation.UserCanChange_Color());

    public bool MaterialCanBeChanged() =>
        Array.Exists(Variations, static variation => variation.UserCanChange_Material());
}
