/*
 * Runs as a process of its own that changes the collection and saves it 200 times, telling on the
 * console how far it is. It first prints the digest of what it loaded, then one line before and
 * one after each save, both with the digest of the collection being saved. Whoever reads the
 * output can thus tell which states the folder may hold if the process ends at any point.
 */
using System.CommandLine;

namespace Mirelune;

/// <summary>The victim of <see cref="KillTool"/>: the game on a real folder, changing its collection and saving it.</summary>
internal sealed class RestlessSaver(GameContent game)
{
    public const string Name = "save-restlessly";
    public const string Loaded = "Loaded";
    public const string Saving = "Saving";
    public const string Saved = "Saved";

    // Enough for any kill, and an end for one whose killer has gone.
    private const int Saves = 200;
    private const int MostItems = 40;
    private const int CoverSide = 96;

    /// <summary>
    /// Seeded from the clock, so two runs on the same folder do not make the same changes.
    /// </summary>
    private readonly SeededRandom dice = new(Environment.TickCount);

    private Global_Lists Lists => game.Global.Lists;

    public static Command Build()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var command = new Command(Name) { folder };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            string path = parsed.GetRequiredValue(folder).FullName;
            using DataFolderLock ownership =
                DataFolderLock.TryAcquire(path) ?? throw new AbuseException("The folder is still locked.");
            return ScratchGame.Headless(game => new RestlessSaver(game).Run(), new DiskFileSystem(path));
        });
        return command;
    }

    private int Run()
    {
        Console.WriteLine($"{Loaded} {Belongings.Of(game).Digest}");
        for (int i = 0; i < Saves; i++)
        {
            Change();
            // Taken after the change and before the save, and printed before saving starts: a
            // process that dies during the save has already named the state it was writing.
            string digest = Belongings.Of(game).Digest;
            Console.WriteLine($"{Saving} {digest}");
            Service_LoadSave.Required.SaveGame();
            Console.WriteLine($"{Saved} {digest}");
        }
        return 0;
    }

    /// <summary>Pictures come, change and go. Nothing is announced, so that all of it makes one save.</summary>
    private void Change()
    {
        Definition_Slime slime = game.Global.Defaults.Slime.Copy();
        slime.Load(game.Collection.Random.Random_Slime(onlyUnlocked: false, maxColors: 0).Save());
        Definition_Gift gift = game.Global.Defaults.Gift.Copy();
        gift.Load(game.Collection.Random.Random_Gift(onlyUnlocked: false).Save());
        Add(Lists.Slimes, slime);
        Add(Lists.Gifts, gift);
        Add(Lists.Videos, SampleVideo.Build(game.Global));

        List<Definition> videos = Lists.Videos.Definitions;
        // The list cannot be empty here, as a video was just added. The three may be the same
        // video, which then simply gets its picture replaced again.
        foreach (Definition video in new[] { videos[^1], videos[0], videos[dice.Range(0, videos.Count)] })
            ((Definition_Video)video).Screenshot = new(
                Bitmap.Filled(new(CoverSide, CoverSide), new(dice.Value, dice.Value, dice.Value))
            );
    }

    private void Add(VariableDefinition_List list, Definition item)
    {
        // Makes room for one item only: a list of 40 stays at 40, and one loaded with 55 stays at
        // 55. The index is below 40 and so always within the list.
        if (list.Count() >= MostItems)
            list.Definitions.RemoveAt(dice.Range(0, MostItems));
        list.AddDefinition(item, raise: false);
    }
}
