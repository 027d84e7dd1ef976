/*
 * Searches in list order by exact name, so the first of several equals wins. A miss gives null, or
 * the first entry on request.
 */
namespace Quorvane.Core;

/// <summary>Finds definitions by the names that saves hold.</summary>
internal static class DefinitionLookup
{
    public static Definition? Named(this List<Definition> definitions, string? name, bool firstIfNotFound)
    {
        foreach (Definition definition in definitions)
            if (definition.Name == name)
                return definition;
        return firstIfNotFound && definitions.Count > 0 ? definitions[0] : null;
    }
}
