using System.Reflection;

namespace Quorvane.Core;

public static partial class StringExtensions
{
    /// <summary>
    /// Follows a dotted path of members from an object or, without one, reads a static member named after its type.
    /// Any failure gives the default.
    /// </summary>
    public static T? EvalAsProperty<T>(this string path, object? obj = null, bool logErrors = true)
    {
        try
        {
            return (T?)(obj is null ? StaticMember(path) : path.Split('.').Aggregate<string, object?>(obj, MemberOf));
        }
        catch (Exception failure)
        {
            if (logErrors)
                EngineConsole.Error($"EvalAsProperty error ({failure.Message})\n{failure.StackTrace}");
            return default;
        }
    }

    private static object? MemberOf(object? owner, string name) =>
        owner is null
            ? throw new MissingMemberException($"Nothing to read {name} from")
            : Read(owner.GetType(), owner, name, BindingFlags.Instance | BindingFlags.Public);

    private static object? StaticMember(string path)
    {
        int dot = path.LastIndexOf('.');
        string typeName = path[..dot];
        Type type =
            AppDomain.CurrentDomain.GetAssemblies().Select(a => a.GetType(typeName)).FirstOrDefault(t => t is not null)
            ?? throw new TypeLoadException($"Type {typeName} could not be found in any of the domain assemblies");
        return Read(type, null, path[(dot + 1)..], BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic);
    }

    private static object? Read(Type type, object? owner, string name, BindingFlags flags) =>
        type.GetProperty(name, flags) is { } property ? property.GetValue(owner)
        : type.GetField(name, flags) is { } member ? member.GetValue(owner)
        : throw new MissingMemberException(type.Name, name);
}
