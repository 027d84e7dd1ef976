namespace Mirelune;

/// <summary>The pictures taken so far, and what is still to be pictured.</summary>
internal sealed class Album(string folder, OffscreenHost host)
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

        var photographer = new ScreenshotTaker_Editor { DirectoryName = folder, Capture = host.ReadWindow };
        new SceneObject("Photographer").With(photographer).Spawn();
        photographer.TakeScreenshot(title);
        Stage.Current.Step();
        photographer.SceneObject.Destroy();
        string path = photographer.WrittenPath ?? throw new IOException($"{title} could not be written to {folder}.");

        titles.Add(title);
        pictured.Add(subject);
        Console.WriteLine(Path.GetFileName(path));
    }
}
