using Mirelune.Content;

namespace Mirelune.Tests;

/// <summary>Save files that hold far more than any player can have, as a damaged or hand-made one may.</summary>
public sealed class HostileSaveTests
{
    private const int Megabyte = 1 << 20;

    [Theory]
    [InlineData(AdapterTypeEnum.Json)]
    [InlineData(AdapterTypeEnum.Binary)]
    public void AnAbsurdSaveOpensWithWhatIsBeyondTheLimitsCutAndTheRestKept(AdapterTypeEnum format)
    {
        using var first = new TestGame(settings: new() { SaveFormat = format });
        Global_Properties global = first.Content.Global;
        Data_Slime[] slimes = [.. Slimes(global)];
        string[] names = [.. slimes.Select(slime => slime.Name)];
        slimes[0].Name = string.Concat(Enumerable.Repeat("Goo ", Megabyte / 4));
        slimes[1].Decorations =
        [
            .. Enumerable.Range(0, 100_000).Select(seed => new Data_Decoration("Stars", "Glossy", ["Pink"], seed, 1)),
        ];
        while (global.Lists.Gifts.Count() < 150)
        {
            Definition_Gift gift = global.Defaults.Gift.Copy();
            gift.Data.UniqueID = global.Lists.Gifts.Count();
            global.Lists.Gifts.AddDefinition(gift, raise: false);
        }
        var video = (Definition_Video)global.Lists.Videos.AddDefaultDefinition();
        video.Save(
            Global_Properties.DefaultSlimeShape,
            (Definition_Slime)global.Lists.Slimes.Definitions[2],
            "Normal",
            "Small"
        );
        video.Frames = [new string('7', 100_000), .. Enumerable.Repeat("512,-200,500,-250", 4999)];
        int[] gifts = [.. global.Lists.Gifts.Definitions.Cast<Definition_Gift>().Select(gift => gift.UniqueID())];
        global.Slimer.Data.Coins = 1234;
        Service_LoadSave.Required.SaveGame();
        string path = Path.Combine(Application.Files.DataFolder, Service_LoadSave.Required.Adapter().FileName());
        byte[] absurd = Application.Files.Read(path);

        using TestGame second = first.Restart();
        Assert.True(second.Content.Global.GameStates.Tab_Slimes.IsActive());
        // What was cut is gone from the next save, so the file as it was is kept first.
        string kept = Path.Combine(Application.Files.DataFolder, "Unreadable-1", Path.GetFileName(path));
        Assert.Equal(absurd, Application.Files.Read(kept));

        // Once more on what the start has read, to count what opening it takes: a few times the file itself, for
        // reading it, keeping a copy of it and saving what was understood. Read whole, the name alone took hundreds.
        Application.Files.Write(path, absurd);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Service_LoadSave.Required.LoadGame();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 * absurd.Length);
        second.Settle();

        global = second.Content.Global;
        Assert.Equal(1234, global.Slimer.Data.Coins);
        slimes = [.. Slimes(global)];
        Assert.Equal(names.Length, slimes.Length);
        Assert.Equal(string.Concat(Enumerable.Repeat("Goo ", 50)), slimes[0].Name);
        Assert.Equal(names[1..], slimes[1..].Select(slime => slime.Name));
        Assert.Equal(Enumerable.Range(0, 16), slimes[1].Decorations.Select(group => group.RandomSeed));
        Assert.Equal(
            gifts[..100],
            global.Lists.Gifts.Definitions.Cast<Definition_Gift>().Select(gift => gift.UniqueID())
        );
        List<string> frames = ((Definition_Video)Assert.Single(global.Lists.Videos.Definitions)).Frames;
        Assert.Equal(900, frames.Count);
        Assert.Equal(new string('7', 16 * 4 * 12), frames[0]);
        Assert.Equal("512,-200,500,-250", frames[^1]);
        Assert.Equal(5, Service_LoadSave.Required.Adapter().CutsInLastLoad);
    }

    /// <summary>A gift may carry the longest name, and the most decorations and colours, and opens into a slime.</summary>
    [Theory]
    [InlineData(AdapterTypeEnum.Json)]
    [InlineData(AdapterTypeEnum.Binary)]
    public void TheFullestSaveThatAPlayerCanHaveLoadsWithoutACut(AdapterTypeEnum format)
    {
        using var first = new TestGame(settings: new() { SaveFormat = format });
        GameContent content = first.Content;
        Global_Properties global = content.Global;
        var widest = new Data_Slime
        {
            Name = new string('W', 200),
            Decorations =
            [
                .. Enumerable.Range(0, 16).Select(seed => new Data_Decoration("Stars", "Glossy", Colors(), seed, 0.5f)),
            ],
        };
        Fill(global.Lists.Slimes, global.Defaults.Slime, slime => slime.Data = widest.Copy());
        Fill(global.Lists.Gifts, global.Defaults.Gift, gift => gift.Data.Slime = widest.Copy());
        // Full length, and in every frame sixteen fingers at the far ends of their numbers.
        string frame = string.Join(',', Enumerable.Repeat(int.MinValue, 16 * 4));
        int frames = first.Find<Recording_Manager>()!.MaxFrames();
        for (int i = 0; i < 2; i++)
        {
            var video = (Definition_Video)global.Lists.Videos.AddDefaultDefinition();
            video.Save(Global_Properties.DefaultSlimeShape, global.Defaults.Slime, "Normal", "Small");
            (video.Data.Slime, video.Frames) = (widest.Copy(), [.. Enumerable.Repeat(frame, frames)]);
        }
        Shelves shelves = content.Registry.Shelves;
        foreach (
            Definition item in new[]
            {
                shelves.SlimeTypes,
                shelves.ColorTypes,
                shelves.Colors,
                shelves.Decorations,
                shelves.DecorationMaterials,
                global.Lists.Mixers,
            }
                .SelectMany(shelf => shelf.Definitions)
                .DistinctBy(item => item.ProductIdForSave())
        )
        {
            content.Player.Unlockables.Data.UnlockedItems.Add(item.ProductIdForSave());
            content.Player.Rewarded.Data.Increment(item.ProductIdForSave());
        }
        // The inbox's record at its fullest: the ids of as many entries as it holds and leaves unread, and of as many
        // gifts as a sitting remembers. The game writes its own as it saves, so it is kept from doing so.
        Service_LoadSave.Required.UnregisterListener(content.Gifts.Manager);
        global.Inbox.Data.Record = new(
            [.. Enumerable.Range(0, 2 * DataLinks.MaxWaitingGifts).Select(i => $"{i:x32}")],
            new string('a', 32),
            [.. Enumerable.Range(0, DataLinks.MaxWaitingGifts).Select(i => $"{i:x32}")]
        );
        string[] saved = [.. Lists(global).Select(list => list.Save().ToJsonString())];
        int unlocked = content.Player.Unlockables.Data.UnlockedItems.Count;
        Service_LoadSave.Required.SaveGame();

        using TestGame second = first.Restart();

        Assert.Equal(0, Service_LoadSave.Required.Adapter().CutsInLastLoad);
        Assert.Equal(saved, Lists(second.Content.Global).Select(list => list.Save().ToJsonString()));
        Assert.Equal(Global_Properties.MaxItems, second.Content.Global.Lists.Slimes.Count());
        Assert.Equal(unlocked, second.Content.Player.Unlockables.Data.UnlockedItems.Count);
        Assert.Equal(unlocked, second.Content.Player.Rewarded.Data.WatchedPerDefinition.Count);
        Assert.All(
            second.Content.Global.Lists.Videos.Definitions.Cast<Definition_Video>(),
            video => Assert.Equal(Enumerable.Repeat(frame, frames), video.Frames)
        );

        static string[] Colors() => [.. Enumerable.Range(0, 64).Select(i => i % 2 == 0 ? "Light Blue" : "Pink")];

        void Fill<T>(VariableDefinition_List list, T blank, Action<T> write)
            where T : Definition
        {
            while (list.Count() < Global_Properties.MaxItems)
            {
                T item = blank.Copy();
                write(item);
                list.AddDefinition(item, raise: false);
            }
        }
    }

    private static VariableDefinition_List[] Lists(Global_Properties global) =>
        [global.Lists.Slimes, global.Lists.Gifts];

    private static IEnumerable<Data_Slime> Slimes(Global_Properties global) =>
        global.Lists.Slimes.Definitions.Cast<Definition_Slime>().Select(slime => slime.Data);
}
