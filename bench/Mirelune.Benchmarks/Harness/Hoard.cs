/*
 * Fills a game with as many slimes, gifts and videos as its item limit allows. Saved starts a game
 * of its own on a scratch folder, gets past the opening panel, fills it if asked, and saves it for
 * the published game to load. Fill can also be used alone on a game that is already running; it
 * adds no cover pictures and raises no list events.
 */
namespace Mirelune.Benchmarks;

/// <summary>As much as a player can store: 100 slimes, 100 gifts and 100 videos of full length.</summary>
internal static class Hoard
{
    private const int CoverSide = 540;

    /// <summary>The data of a player who has started the game before, and has perhaps filled it.</summary>
    public static ScratchFolder Saved(bool isFull)
    {
        // The caller owns the folder and has to dispose it; only the stage is disposed here.
        var folder = new ScratchFolder();
        var host = new HeadlessHost { Files = new DiskFileSystem(folder.Path), Images = new SkiaImageCodec() };
        using var stage = new Stage(host, StageOptions.Scripted);
        GameContent game = GameContent.Start(new() { IsUnattended = false });
        // The panel has to be open before Escape is sent, as a key pressed earlier would find
        // nothing to close.
        Visitor.WaitUntil(() => FrontPanel.IsAnyOpen);
        Visitor.Wait(1);
        host.Window.Stroke(Key.Escape);
        Visitor.Wait(2);
        if (isFull)
        {
            Fill(game);
            // Covers are written through the host's files and image codec, which this method has
            // set up, so they are added here and not in Fill.
            AddCovers(game.Global.Lists.Videos);
        }

        Service_LoadSave.Required.SaveGame();
        return folder;
    }

    public static void Fill(GameContent game)
    {
        // The recorder's own limit, so each video gets as many frames of touches as a recording
        // may have.
        int frames = Application.Scenes.FindAll<Recording_Manager>().Single().MaxFrames();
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

        // Tops a list up to the limit: one that holds 3 of 100 gets 97 more, and a full one is
        // left as it is. Each item is a copy of the blank, because write changes it. With raise:
        // false, a caller whose views are already showing has to raise the reload itself.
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

    private static void AddCovers(VariableDefinition_List videos)
    {
        // One texture serves all the videos, though each of them saves its own picture.
        var cover = new Texture(Bitmap.Filled(new(CoverSide, CoverSide), Palette.Pink));
        foreach (Definition_Video video in videos.Definitions.Cast<Definition_Video>())
        {
            video.Screenshot = cover;
            // Its picture's file is named after the identity that a video gets when it is first saved.
            video.Save();
            video.SaveImageNow();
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
