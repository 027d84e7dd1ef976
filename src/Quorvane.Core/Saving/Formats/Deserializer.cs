namespace Quorvane.Core;

/// <summary>
/// Turns the type names of a binary save file into listed record types, and never into any other. It knows the names
/// that some records had before they moved from the game into the framework.
/// </summary>
internal sealed class Deserializer(IReadOnlyList<SavedRecordType> types)
{
    private const string GameModule = "Mirelune.Game";
    private const string Framework = "Quorvane.Core";

    /// <summary>A name that begins another comes after it.</summary>
    private static readonly string[] MovedNames =
    [
        "Data_Achievement",
        "Data_Common",
        "Data_Calendar_Day",
        "Data_Calendar_Date",
        "Data_Calendar",
        "Data_Unlockables",
        "Data_Timed_Reward",
        "Data_Rewarded+PerDefinition",
        "Data_Rewarded",
    ];

    public static string? ModuleOf(Type type) => type.Assembly.GetName().Name;

    public bool Lists(Type type) => types.Any(listed => listed.Type == type);

    public SavedRecordType? BindToType(string moduleName, string typeName)
    {
        Try[] tries = [.. Tries(new(typeName, moduleName))];
        foreach (Try attempt in tries)
            if (types.FirstOrDefault(attempt.Names) is { } found)
                return found;

        EngineConsole.Error($"Could Not Find Type - {typeName} Assembly Name - {moduleName}");
        foreach (Try attempt in tries)
            EngineConsole.Info($"Tried Type Name {attempt.TypeName} Assembly Name {attempt.AssemblyName}");
        return null;
    }

    private static IEnumerable<Try> Tries(Try recorded)
    {
        yield return recorded;
        yield return recorded.InFramework();

        string name = recorded.TypeName;
        if (Array.Find(MovedNames, old => name.Contains(old) && !name.Contains($"{Framework}.{old}")) is not { } moved)
            yield break;

        Try renamed = recorded with { TypeName = name.Replace(moved, $"{Framework}.{moved}") };
        yield return renamed;
        yield return renamed.InFramework();
        yield return renamed with
        {
            AssemblyName = Framework,
        };
    }

    private sealed record Try(string TypeName, string AssemblyName)
    {
        public Try InFramework() =>
            new(TypeName.Replace(GameModule, Framework), AssemblyName.Replace(GameModule, Framework));

        public bool Names(SavedRecordType listed) =>
            listed.Type.FullName == TypeName && ModuleOf(listed.Type) == AssemblyName;
    }
}
