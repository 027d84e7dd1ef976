namespace Mirelune;

/// <summary>The pictures taken so far, and what is still to be pictured.</summary>
/// <remarks>Without a folder and a host, it only notes what it is shown.</remarks>
internal sealed class Album(string? folder = null, OffscreenHost? host = null)
{
    private readonly HashSet<string> expected = [];
    private readonly HashSet<string> pictured = [];
    private readonly HashSet<string> titles = [];

    public int Count => titles.Count;
    public IEnumerable<string> Missed => expected.Except(pictured).Order(StringComparer.Ordinal);

    public void Expect(IEnumerable<string> subjects) => expected.UnionWith(subjects);

    public bool Has(string subject) => pictured.Contains(subject);

    /// <summary>Runs a frame and writes it, unless there is such a picture already.</summary>
    /// <param name="variant">Tells several pictures of one subject apart.</param>
    public void Take(string subject, string? variant = null)
    {
        string title = string.IsNullOrEmpty(variant) ? subject : Subjects.Named(subject, variant);
        if (titles.Contains(title))
            return;

        if (folder is not null && host is not null)
            Write(title, folder, host);
        titles.Add(title);
        pictured.Add(subject);
    }

    private static void Write(string title, string folder, OffscreenHost host)
    {
        var photographer = new ScreenshotTaker_Editor { DirectoryName = folder, Capture = host.ReadWindow };
        new SceneObject("Photographer").With(photographer).Spawn();
        photographer.TakeScreenshot(title);
        Stage.Current.Step();
        photographer.SceneObject.Destroy();
        string path = photographer.WrittenPath ?? throw new IOException($"{title} could not be written to {folder}.");

        Console.WriteLine(Path.GetFileName(path));
    }
}
