/*
 * Gathers the viewers, the selectable lists of definitions that screens share through
 * Global.Viewers. The set is fixed when the asset is built, while a viewer's selection changes
 * during play. Code reads the choice from the viewer itself, so a screen and the scene behind it
 * agree without passing the selection around.
 */
namespace Mirelune;

/// <summary>The lists as the screens show them. Saved names are resolved through these too.</summary>
public sealed class Global_Viewers : DataAsset
{
    public required VariableDefinition_Viewer Decorations_Colors { get; init; }
    public required VariableDefinition_Viewer Decorations_Types { get; init; }
    public required VariableDefinition_Viewer Decorations_Materials { get; init; }
    public required VariableDefinition_Viewer Selected_Decorations_Types { get; init; }
    public required VariableDefinition_Viewer Bowl_Colors { get; init; }
    public required VariableDefinition_Viewer Mixer_Colors { get; init; }
    /// <summary>
    /// The order of its definitions matters. SlimeManager_Mixer selects the first when none is
    /// active, and focusing the first enters Color_Bowl, while focusing another enters Color_Mixer.
    /// </summary>
    public required VariableDefinition_Viewer Mixers { get; init; }
    public required VariableDefinition_Viewer Slimes_Gift { get; init; }
    public required VariableDefinition_Viewer Slimes_Play { get; init; }
    public required VariableDefinition_Viewer Slimes_Record { get; init; }
    public required VariableDefinition_Viewer Gifts { get; init; }
    public required VariableDefinition_Viewer Gift_Ribbon { get; init; }
    public required VariableDefinition_Viewer Gift_Wrap { get; init; }
    public required VariableDefinition_Viewer Slime_Color_Type { get; init; }
    public required VariableDefinition_Viewer Slime_Color_1 { get; init; }
    public required VariableDefinition_Viewer Slime_Color_2 { get; init; }
    public required VariableDefinition_Viewer Slime_Color_3 { get; init; }
    public required VariableDefinition_Viewer Slime_Type { get; init; }
    public required VariableDefinition_Viewer Store { get; init; }
    public required VariableDefinition_Viewer Orders { get; init; }
    public required VariableDefinition_Viewer Videos { get; init; }
}
