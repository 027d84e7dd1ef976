namespace Quorvane.Outside;

/// <summary>
/// Where a game leaves what its second starts look for: a folder that only its user can write in, so that nobody else
/// can take a name there first. It is the user's runtime folder where the system gives one, and otherwise a folder of
/// the user's own among the temporary files.
/// </summary>
internal static class RuntimeFolder
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OthersMayWrite = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    /// <summary>None when no such folder can be had, or none that is there can be trusted.</summary>
    public static string? Find()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return Path.GetTempPath();
        try
        {
            if (
                Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime
                && Path.IsPathFullyQualified(runtime)
                && IsTrusted(runtime, OthersMayWrite)
            )
                return runtime;

            string own = Path.Combine(Path.GetTempPath(), $"mirelune-{UnixFiles.User}");
            if (UnixFiles.Look(own) is null)
                Directory.CreateDirectory(own, OwnerOnly);
            return IsTrusted(own, ~OwnerOnly & (UnixFileMode)0x1FF) ? own : null;
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            return null;
        }
    }

    /// <summary>
    /// A folder itself, not a link to one, that is the user's own and lets nobody else write in it. The folders above
    /// it are the system's, such as the temporary folder, whose sticky bit keeps others from renaming this one.
    /// </summary>
    private static bool IsTrusted(string path, UnixFileMode forbidden) =>
        UnixFiles.Look(path) is { Kind: UnixFiles.Kind.Folder, IsOwn: true } facts && (facts.Mode & forbidden) == 0;
}
