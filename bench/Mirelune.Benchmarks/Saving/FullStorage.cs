namespace Mirelune.Benchmarks;

/// <summary>The game saves in the middle of play, so even the largest save has to be brief.</summary>
internal sealed class FullStorage : IBenchmark
{
    private const int Calls = 30;

    public string Description => "a save to disk of 100 slimes, 100 gifts and 100 videos of full length";

    public void Run(Report report)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("mirelune-");
        try
        {
            Measure(new DiskFileSystem(folder.FullName), report);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Measure(DiskFileSystem files, Report report)
    {
        using var stage = new Stage(new HeadlessHost { Files = files }, StageOptions.Scripted);
        GameContent game = GameContent.Start();
        stage.Step(120);
        Fill(game, stage.Scenes.FindAll<Recording_Manager>().Single().MaxFrames());

        var save = Measurement.Of(Service_LoadSave.Required.SaveGame, Calls);
        byte[] bytes = files.Read(files.ListFiles(files.DataFolder).MaxBy(files.Length)!);
        string copy = Path.Combine(files.DataFolder, "Copy");
        var write = Measurement.Of(() => files.Write(copy, bytes), Calls);

        report.Figure("size of the file", bytes.Length / 1e6, "MB");
        report.Time("save (aim: 50 ms)", save);
        report.Time("writing and flushing its bytes", write);
        report.Ratio("a save takes longer by", save, write);
    }

    private static void Fill(GameContent game, int frames)
    {
        Global_Properties global = game.Global;
        SlimeManager_LoadAndSave_Random random = game.Collection.Random;
        Fill(global.Lists.Slimes, global.Defaults.Slime, slime => slime.Data = RandomSlime());
        Fill(global.Lists.Gifts, global.Defaults.Gift, gift => gift.Data = random.Random_Gift(onlyUnlocked: false));
        Fill(
            global.Lists.Videos,
            global.Defaults.Video,
            video => (video.Data.Slime, video.Frames) = (RandomSlime(), Touches(frames))
        );

        Data_Slime RandomSlime() => random.Random_Slime(onlyUnlocked: false, maxColors: 5);

        void Fill<T>(VariableDefinition_List list, T blank, Action<T> write)
            where T : Definition
        {
            while (list.Count() < global.Variables.Int_MaxItems.Value)
            {
                T item = blank.Copy();
                write(item);
                list.AddDefinition(item, raise: false);
            }
        }
    }

    /// <summary>Two fingers that never leave the slime.</summary>
    private static List<string> Touches(int frames)
    {
        var writer = new MyInputFrame();
        List<MyInputPoint> fingers = [new(0), new(1)];
        List<string> texts = [];
        for (int frame = 0; frame < frames; frame++)
        {
            foreach (MyInputPoint finger in fingers)
                finger.UpdatePosition(Vector2.Zero, VertexJob.FingerAt(finger.FingerID(), frame).WithZ(), false);
            texts.Add(writer.SaveFrame(fingers));
        }

        return texts;
    }
}
