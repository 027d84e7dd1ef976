/*
 * Turns saved names into definitions. The instance methods pick a viewer from Global.Viewers and
 * end in Definition, and names of colours are stripped of their old prefixes on the way. The
 * result carries a fallback along with WasFound, so a caller can tell an unknown name from a known
 * one.
 */
namespace Mirelune;

/// <summary>Looks saved names up by kind, understands old colour names, and tells whether a name was known.</summary>
public sealed class Slime_DefinitionLoader : DataAsset
{
    public required Global_Properties Global { get; init; }

    public static LoadedDefinition Definition(VariableDefinition_Viewer viewer, string? key)
    {
        // The viewer must not fall back by itself here, or a miss would look like a hit. The next
        // line supplies the first definition instead, and counts a null or empty key as found.
        Definition? found = key is null ? null : viewer.Definition_Named(key, firstIfNotFound: false);
        return new(key, found is not null || string.IsNullOrEmpty(key), found ?? viewer.FirstDefinition());
    }

    /// <summary>
    /// "Solid Color - Red" and "Liquid Color - Red" both become "Red". Other names stay as they
    /// are, and null stays null.
    /// </summary>
    public static string? NewColorForLegacyColor(string? legacyColor) =>
        legacyColor?.Replace("Solid Color - ", "").Replace("Liquid Color - ", "");

    public LoadedDefinition Slime_Color(string? key) => Color(Global.Viewers.Slime_Color_1, key);

    public LoadedDefinition Gift_Ribbon(string? key) => Color(Global.Viewers.Gift_Ribbon, key);

    public LoadedDefinition Gift_Wrap(string? key) => Color(Global.Viewers.Gift_Wrap, key);

    public LoadedDefinition Decoration_Material_Color(string? key) => Color(Global.Viewers.Decorations_Colors, key);

    public LoadedDefinition Slime_Color_Type(string? key) => Definition(Global.Viewers.Slime_Color_Type, key);

    public LoadedDefinition Slime_Material(string? key) => Definition(Global.Viewers.Slime_Type, key);

    public LoadedDefinition Decoration_Material(string? key) => Definition(Global.Viewers.Decorations_Materials, key);

    public LoadedDefinition Decoration_Type(string? key) => Definition(Global.Viewers.Decorations_Types, key);

    /// <summary>
    /// The Key of the result is the stripped name, not the one passed in.
    /// </summary>
    private static LoadedDefinition Color(VariableDefinition_Viewer viewer, string? key) =>
        Definition(viewer, NewColorForLegacyColor(key));

    public readonly record struct LoadedDefinition(string? Key, bool WasFound, Definition? Definition);
}
