namespace Mirelune.Content;

/// <summary>The lists that the catalogue stocks, free items first.</summary>
public sealed class Shelves
{
    public VariableDefinition_List SlimeTypes { get; } = new() { Name = "Slime Types" };
    public VariableDefinition_List ColorTypes { get; } = new() { Name = "Color Types" };

    /// <summary>The same colours serve slimes, decorations, bowls, mixers, wraps and ribbons.</summary>
    public VariableDefinition_List Colors { get; } = new() { Name = "Colors" };

    /// <summary>"None" comes first.</summary>
    public VariableDefinition_List Decorations { get; } = new() { Name = "Decorations" };
    public VariableDefinition_List DecorationMaterials { get; } = new() { Name = "Decoration Materials" };
}
