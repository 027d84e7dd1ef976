namespace Mirelune.Content;

/// <summary>A save file in each format that players may have, with what it holds. None is ever edited; add another.</summary>
internal static class SaveFixtures
{
    public static Test_Load.Test[] All() => [Fixture("before-partial-pours"), Fixture("first-format")];

    /// <summary>The two hold the same game; the older one's decorations were always poured in whole.</summary>
    private static Test_Load.Test Fixture(string file) =>
        new()
        {
            File = file,
            Contents = EmbeddedFiles.ReadText($"{file}.json"),
            Slimes = new(Count: 3, Index: 1, new() { Name = "Rock Pool" }),
            Gifts = new(Count: 3, Index: 2, new() { Name = "From Robin" }),
            OpenedGifts = 1,
            Videos = 1,
            Coins = 75,
            UnlockedItems = ["Super Mixer"],
            Days = [new(2026, 3, 18, numRequired: 3, numCompleted: 1)],
        };
}
