/*
 * Feeds spoiled gift links to a running game and checks that they are refused, or at least leave
 * the save intact. Both tests start from one well-formed JSON gift, spoil it, encode it as a link
 * and hand it to Open, which delivers it and steps one frame. The fixed table must be refused
 * outright, while the random run lets some gifts in and compares the saved lists across restarts.
 * Restart replaces the shared game field, so Global looks the current game up afresh.
 */
using System.Text.RegularExpressions;

namespace Mirelune.Tests;

public sealed partial class HostileGiftTests : IDisposable
{
    /// <summary>
    /// Damage finds its places by exact text in this string, and Replace changes nothing where the
    /// text is absent, so an edit here must be matched there.
    /// </summary>
    private const string Sound = """
        {"Wrap":"Red","Ribbon":"Gold","UniqueID":0,"Opened":false,"Message":"Hi","Slime":{"Name":"Goo","Material":"Clear","ColorType":"Two Color","Color":"","Color1":"Blue","Color2":"Pink","Decorations":[{"Type":"Stars","Material":"Matte","Colors":["Red","Multi"],"RandomSeed":9,"HasPercentAdded":true,"PercentAdded":0.5}]}}
        """;

    private static readonly string[] OddValues =
    [
        "null",
        "true",
        "false",
        "0",
        "-1",
        "2147483647",
        "-2147483648",
        "1e39",
        "-0.5",
        "1e-45",
        "[]",
        "{}",
        "[{}]",
        "[[]]",
        "\"\"",
        "\"None\"",
        "\"Rainbow\"",
        "\"Glow\"",
        "\"Color Changing\"",
        "\"Three Color\"",
        "\"Multi\"",
        "\"<size=9999>\"",
        "\"\\ud800\"",
        "\"\\u0000\\n🫧\"",
        "\"../../x\"",
    ];

    /// <summary>
    /// Replace acts on each occurrence of Part, so a part must be specific: "Red" also stands in
    /// Colors, and the "Ribbon" key after it confines the 7 to Wrap.
    /// </summary>
    private static readonly (string Part, string Replacement)[] Damage =
    [
        (Sound, ""),
        (Sound, "[]"),
        (Sound, "null"),
        ("}]}}", "}]"),
        ("\"Red\",\"Ribbon\"", "7,\"Ribbon\""),
        ("\"Goo\"", "null"),
        ("\"Goo\"", "\"\\ud800\""),
        ("\"Goo\"", $"\"{new string('o', 5000)}\""),
        ("\"Multi\"", "null"),
        ("\"Multi\"", string.Join(',', Enumerable.Repeat("\"Red\"", 3000))),
        ("\"Decorations\":[", "\"Decorations\":[null,"),
        ("\"Decorations\":[", "\"Decorations\":[" + string.Concat(Enumerable.Repeat("{},", 3000))),
        ("0.5", "1e39"),
        ("0.5", "\"NaN\""),
        ("\"UniqueID\":0", "\"UniqueID\":0.5"),
    ];

    private TestGame game = new();

    private Global_Properties Global => game.Content.Global;

    [Fact]
    public void ADamagedGiftIsRefusedAndNothingIsSaved()
    {
        ((MemoryFileSystem)game.Host.Files).ShouldFail = (operation, path) =>
            operation == nameof(IFileSystem.Write)
                ? throw new InvalidOperationException($"{path} was written.")
                : false;
        foreach (var (part, replacement) in Damage)
        {
            Open(Link(Sound.Replace(part, replacement)));
            game.Settle();
            Assert.Same(game.Content.Gifts.Manager.Refused, game.Window);
            Assert.Equal(2, Global.Lists.Gifts.Count());
            new Maker(game).Press("OK");
        }

        ((MemoryFileSystem)game.Host.Files).ShouldFail = null;
    }

    [Fact]
    public void ThousandsOfMutatedLinksNeitherCrashTheGameNorDamageTheSave()
    {
        var random = new Random(8);
        string shelf = Saved(Global.Lists.Slimes);
        int kept = 0,
            played = 0;
        for (int batch = 0; batch < 15; batch++)
        {
            for (int i = 0; i < 200; i++)
            {
                int before = Global.Lists.Gifts.Count();
                Open(Mutated(random));
                Service_Modal.Required.Dismiss_AllModals();
                kept += Global.Lists.Gifts.Count() - before;
            }

            // Taken before Restart, because Global leads to the new game and its reloaded lists
            // afterwards.
            string gifts = Saved(Global.Lists.Gifts);
            game = game.Restart();
            Assert.Equal((shelf, gifts), (Saved(Global.Lists.Slimes), Saved(Global.Lists.Gifts)));
            played += PlayWithEveryGift();
            // Gifts left in the list would be counted again by the next PlayWithEveryGift, and
            // played could pass kept.
            Global.GameEvents.Delete.Gift.AllConfirm.Raise();
        }

        // Of 15 times 200 links, 10 to 47 percent must add a gift. The lower bound keeps the test
        // from passing merely because everything was refused.
        Assert.InRange(kept, 300, 1400);
        Assert.InRange(played, 100, kept);
    }

    public void Dispose() => game.Dispose();

    private static string Link(string gift) => LinkCodec.Encode(new Dictionary<string, string> { ["Gift"] = gift });

    /// <summary>Checking a gift takes its flags out and loading one upgrades it, so both are done before any is compared.</summary>
    private static string Saved(VariableDefinition_List list)
    {
        foreach (Definition_Gift gift in list.Definitions.OfType<Definition_Gift>())
        {
            gift.CanBeOpened();
            gift.Load(gift.Save());
        }

        return string.Concat(list.Definitions.Select(item => ((ISaveable_Json)item).Save().ToJsonString()));
    }

    /// <summary>
    /// A quarter of the links are garbled after encoding, a quarter have their JSON garbled first,
    /// and half have values swapped. Sound holds 18 values, each with a one in nine chance, so
    /// about two change per link.
    /// </summary>
    private static string Mutated(Random random) =>
        random.Next(4) switch
        {
            0 => Mistyped(Link(Sound), random),
            1 => Link(Mistyped(Sound, random)),
            _ => Link(
                Values()
                    .Replace(
                        Sound,
                        value => random.Next(9) == 0 ? OddValues[random.Next(OddValues.Length)] : value.Value
                    )
            ),
        };

    private static string Mistyped(string text, Random random)
    {
        // The position stays below the length, so removing one character is in range. Removing
        // none and inserting none, one case in six, leaves the text as it was.
        int at = random.Next(text.Length);
        return text.Remove(at, random.Next(2)).Insert(at, new((char)random.Next(32, 127), random.Next(3)));
    }

    /// <summary>
    /// A value must be followed by a comma or a closing bracket, so keys, which a colon follows, do
    /// not match.
    /// </summary>
    [GeneratedRegex("""(?<=[:\[,])("[^"]*"|[\w.]+)(?=[,\]}])""")]
    private static partial Regex Values();

    private void Open(string link)
    {
        OutsideServices.Current.DataLinks.Receive(link);
        game.Stage.Step();
    }

    private int PlayWithEveryGift()
    {
        Definition_Gift[] gifts =
        [
            .. Global.Lists.Gifts.Definitions.Cast<Definition_Gift>().Where(gift => gift.CanBeOpened()),
        ];
        Global.GameStates.Game_Play.Enter();
        foreach (Definition_Gift gift in gifts)
        {
            Global.Variables.Slime.Value = gift.Slime();
            game.Stage.Step(2);
        }

        return gifts.Length;
    }
}
