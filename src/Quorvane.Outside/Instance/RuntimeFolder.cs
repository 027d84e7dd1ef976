using System.Runtime.Versioning;

namespace Quorvane.Outside;

/// <summary>
/// Where a game leaves what its second starts look for: a folder that only its user can write in, so that nobody else
/// can take a name there first. It is the user's runtime folder where the system gives one, and otherwise a folder of
/// the user's own among the temporary files, or in the user's home where another user made that one first.
/// </summary>
internal static class RuntimeFolder
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OthersMayWrite = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    /// <summary>
    /// None when no such folder can be had, or none that is there can be trusted. With <paramref name="fits"/>, only a
    /// folder that it accepts will do, as one whose path leaves room for a socket's name.
    /// </summary>
    public static string? Find(Func<string, bool>? fits = null)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return Path.GetTempPath();
        return Find(
            Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"),
            Path.GetTempPath(),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            fits
        );
    }

    /// <summary>
    /// The first to be trusted, and accepted by <paramref name="fits"/>, of the runtime folder, a folder of the user's
    /// own among the temporary files, and one in the user's home, which nobody else can have made first.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    internal static string? Find(string? runtime, string temporary, string home, Func<string, bool>? fits = null)
    {
        fits ??= _ => true;
        try
        {
            if (
                runtime is { Length: > 0 }
                && Path.IsPathFullyQualified(runtime)
                && fits(runtime)
                && IsTrusted(runtime, OthersMayWrite)
            )
                return runtime;
            foreach (string own in new[] { Path.Combine(temporary, $"mirelune-{UnixFiles.User}"), OwnIn(home) })
                if (own.Length > 0 && fits(own) && Made(own) && IsTrusted(own, ~OwnerOnly & (UnixFileMode)0x1FF))
                    return own;
        }
        catch (Exception failure) when (FileFailure.Is(failure)) { }
        return null;
    }

    private static string OwnIn(string home) => home.Length > 0 ? Path.Combine(home, ".cache", "mirelune") : "";

    [UnsupportedOSPlatform("windows")]
    private static bool Made(string folder)
    {
        try
        {
            if (UnixFiles.Look(folder) is null)
                Directory.CreateDirectory(folder, OwnerOnly);
            return true;
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            return false;
        }
    }

    /// <summary>
    /// A folder itself, not a link to one, that is the user's own and lets nobody else write in it. The folders above
    /// it are the system's, such as the temporary folder, whose sticky bit keeps others from renaming this one.
    /// </summary>
    private static bool IsTrusted(string path, UnixFileMode forbidden) =>
        UnixFiles.Look(path) is { Kind: UnixFiles.Kind.Folder, IsOwn: true } facts && (facts.Mode & forbidden) == 0;
}
