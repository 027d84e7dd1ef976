using System.Globalization;

namespace Quorvane.Core;

/// <summary>The four numbers of a dotted version.</summary>
public sealed class VersionComponents
{
    public int Major { get; private set; }
    public int Minor { get; private set; }
    public int Patch { get; private set; }
    public int Build { get; private set; }

    /// <summary>0 for a part that is missing or is not a number.</summary>
    public static int GetVersionComponent(string version, int component) =>
        int.TryParse(version.Split('.').ElementAtOrDefault(component), CultureInfo.InvariantCulture, out int number)
            ? number
            : 0;

    public void GetVersionComponents(string version)
    {
        Major = GetVersionComponent(version, 0);
        Minor = GetVersionComponent(version, 1);
        Patch = GetVersionComponent(version, 2);
        Build = GetVersionComponent(version, 3);
    }
}
