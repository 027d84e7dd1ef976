/*
 * Times a save of a filled game, and then a plain write of the same bytes, so that the ratio shows
 * how much of a save is not the disk's work. All of it is reported without a budget.
 */
namespace Mirelune.Benchmarks;

/// <summary>The game saves in the middle of play, so even the largest save has to be brief.</summary>
internal sealed class FullStorage : IBenchmark
{
    private const int Calls = 30;

    public string Description => "a save to disk of 100 slimes, 100 gifts and 100 videos of full length";

    public void Run(Report report)
    {
        using var folder = new ScratchFolder();
        var files = new DiskFileSystem(folder.Path);
        using var stage = new Stage(new HeadlessHost { Files = files }, StageOptions.Scripted);
        GameContent game = GameContent.Start();
        stage.Step(120);
        Hoard.Fill(game);

        var save = Measurement.Of(Service_LoadSave.Required.SaveGame, Calls);
        // Takes the largest file in the data folder as the save, so it has to be read after the
        // saves above and before the copy is written.
        byte[] bytes = files.Read(files.ListFiles(files.DataFolder).MaxBy(files.Length)!);
        string copy = Path.Combine(files.DataFolder, "Copy");
        // Written to the same folder through the same file system, so that both timings meet the
        // same disk.
        var write = Measurement.Of(() => files.Write(copy, bytes), Calls);

        report.Figure("size of the file", bytes.Length / 1e6, "MB");
        report.Time("save (aim: 50 ms)", save);
        report.Time("writing and flushing its bytes", write);
        report.Ratio("a save takes longer by", save, write);
    }
}
