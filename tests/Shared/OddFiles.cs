using System.Diagnostics;

/// <summary>What a hostile data folder may hold at a name where a program expects its own file.</summary>
internal static class OddFiles
{
    public const string Pipe = "a pipe that nobody writes to";
    public const string EndlessDevice = "a link to a device that never ends";
    public const string Folder = "a folder";

    public static readonly string[] All = [Pipe, EndlessDevice, Folder];

    /// <summary>Puts one of them at the path, in place of anything there.</summary>
    public static void Make(string kind, string path)
    {
        if (File.Exists(path))
            File.Delete(path);
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        switch (kind)
        {
            case Pipe:
                using (Process made = Process.Start("mkfifo", [path]))
                    made.WaitForExit();
                break;
            case EndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Folder:
                Directory.CreateDirectory(path);
                break;
            default:
                throw new ArgumentException(kind, nameof(kind));
        }
    }
}
