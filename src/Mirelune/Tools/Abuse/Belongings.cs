/*
 * Turns a game's coins, glue, collection and unlocked store items into lines of text, so that two
 * moments of play can be compared. Of takes the snapshot, Digest shortens it to one word that can
 * be sent between processes, and MustBeAmong throws if a line of an earlier snapshot is missing
 * from a later one. Equality of the record itself compares the array by reference, so contents
 * have to be compared by one of those two.
 */
using System.Security.Cryptography;
using System.Text;

namespace Mirelune;

/// <summary>What a player would miss after a restart, one line for each thing.</summary>
internal sealed record Belongings(string[] Things)
{
    /// <summary>A word that stands for all of them.</summary>
    public string Digest => Hash(Encoding.UTF8.GetBytes(string.Join('\n', Things)));

    public static Belongings Of(GameContent game)
    {
        Global_Properties global = game.Global;
        // The order of the lines is part of the digest: the same things listed in another order
        // give another word.
        return new([
            $"{global.Variables.Int_Coins.Value} coins",
            $"{global.Variables.Int_Glue.Value} glue",
            .. global
                .Lists.Slimes.Definitions.Cast<Definition_Slime>()
                .Select(slime => $"slime {Describe(slime.Data)}"),
            .. global
                .Lists.Gifts.Definitions.Cast<Definition_Gift>()
                .Select(gift => $"gift {gift.UniqueID()}, opened {gift.IsOpened()}"),
            .. global
                .Lists.Videos.Definitions.Cast<Definition_Video>()
                .Select(video =>
                    $"video of {video.Data.Frames.Count} frames, {Describe(video.Data.Slime)}, cover {Hash(video.Data.ScreenshotData)}"
                ),
            .. global
                .Viewers.Store.Definitions()
                .Where(item => item.IsUnlocked())
                .Select(item => $"unlocked {item.Name}"),
        ]);
    }

    public void MustBeAmong(Belongings later)
    {
        List<string> left = [.. later.Things];
        // Remove takes out one equal line at a time, so duplicates are counted: two equal slimes
        // before and one after is a loss of one. Lines left over are no failure by themselves. A
        // changed number of coins is a lost line, even if it rose.
        string[] lost = [.. Things.Where(thing => !left.Remove(thing))];
        if (lost.Length > 0)
            throw new AbuseException(
                $"A restart lost {string.Join("; ", lost)}, and brought {string.Join("; ", left)}."
            );
    }

    private static string Hash(ReadOnlySpan<byte> bytes) => Convert.ToHexString(SHA256.HashData(bytes), 0, 8);

    private static string Describe(Data_Slime slime) =>
        $"{slime.Name} ({slime.Material}, {slime.ColorType}, {slime.Color1}, seeds {string.Join(' ', slime.Decorations.Select(decoration => decoration.RandomSeed))})";
}
