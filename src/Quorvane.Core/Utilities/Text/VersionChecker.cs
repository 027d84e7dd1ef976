namespace Quorvane.Core;

/// <summary>Tests versions against a minimum.</summary>
public static class VersionChecker
{
    /// <summary>A missing part ranks below a zero. False when either text is not a version.</summary>
    public static bool VersionIs_AtLeast(string currentVersion, string minimumVersion)
    {
        if (
            Version.TryParse(currentVersion, out Version? current)
            && Version.TryParse(minimumVersion, out Version? minimum)
        )
            return current >= minimum;
        EngineConsole.Error($"INVALID CURRENT OR MINIMUM {currentVersion}{minimumVersion}");
        return false;
    }

    public static bool ApplicationVersionIs_AtLeast(string minimumVersion) =>
        VersionIs_AtLeast(Application.Version, minimumVersion);

    public static string BuildNumber() => "Unknown";
}
