namespace Mirelune.Content;

/// <summary>A save file in each format that players may have, with what it holds. None is ever edited; add another.</summary>
internal static class SaveFixtures
{
    public static Test_Load.Test[] All() =>
        [
            new()
            {
                File = "first-format",
                Contents = EmbeddedFiles.ReadText("first-format.json"),
                Slimes = new(Count: 3, Index: 1, new() { Name = "Rock Pool" }),
                Gifts = new(Count: 3, Index: 2, new() { Name = "From Robin" }),
                OpenedGifts = 1,
                Videos = 1,
                Coins = 75,
                UnlockedItems = ["Super Mixer"],
                Days = [new(2026, 3, 18, numRequired: 3, numCompleted: 1)],
            },
        ];
}
