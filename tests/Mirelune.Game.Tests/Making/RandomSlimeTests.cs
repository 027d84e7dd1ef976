/*
 * Checks the random slime generator from two sides: the gifts it draws, and the bulk loaders that
 * fill the slime, gift and video lists. The first test draws many gifts from one game and holds
 * each against the definitions the viewers report as unlocked. The second runs the loaders one
 * after another on a single game and reads counts from the shelf and the lists in between. Each
 * test builds its own TestGame, so no list carries over.
 */
namespace Mirelune.Tests;

public sealed class RandomSlimeTests
{
    [Fact]
    public void RandomSlimesAreCompleteAndMadeOfWhatThePlayerOwns()
    {
        using var game = new TestGame();
        Global_Viewers viewers = game.Content.Global.Viewers;

        // One random gift proves little; 200 draws make a rare bad combination likely to show.
        for (int i = 0; i < 200; i++)
        {
            Data_Gift gift = game.Content.Collection.Random.Random_Gift(onlyUnlocked: true);
            Data_Slime slime = gift.Slime;
            // An unused color slot holds an empty string. Dropping those leaves a count that must
            // fit the type: 1 for Solid, 3 for Three Color, 2 for the rest.
            string[] colors = [.. new[] { slime.Color1, slime.Color2, slime.Color3 }.Where(color => color != "")];
            Assert.Equal(
                slime.ColorType switch
                {
                    "Solid" => 1,
                    "Three Color" => 3,
                    _ => 2,
                },
                colors.Length
            );
            Assert.Equal(slime.Color1, gift.Wrap);
            Assert.InRange(slime.Decorations.Length, 1, 5);
            Assert.Single(slime.Decorations.DistinctBy(decoration => decoration.PercentAdded));
            // "None" may stand only as the sole decoration, not next to another one.
            Assert.True(
                slime.Decorations.Length == 1 || slime.Decorations.All(decoration => decoration.Type != "None")
            );

            AssertOwned(viewers.Slime_Type, [slime.Material]);
            AssertOwned(
                viewers.Slime_Color_1,
                [.. colors, gift.Ribbon, .. slime.Decorations.SelectMany(decoration => decoration.Colors)]
            );
            AssertOwned(viewers.Decorations_Types, slime.Decorations.Select(decoration => decoration.Type));
            AssertOwned(viewers.Decorations_Materials, slime.Decorations.Select(decoration => decoration.Material));
        }
    }

    [Fact]
    public void TheLoadersReplaceTheLists()
    {
        using var game = new TestGame();
        SlimeManager_LoadAndSave_Random loaders = game.Content.Collection.Random;
        Global_Lists lists = game.Content.Global.Lists;

        loaders.CreateSlimeLists();
        loaders.AddSlimesFromLists();
        Assert.Equal(
            48,
            new Maker(game).Shelf.DistinctBy(slime => (slime.Data.Material, slime.Data.ColorType)).Count()
        );
        loaders.Add_Slimes_All_Decorations();
        Assert.Equal(game.Content.Global.Viewers.Decorations_Types.Count(), lists.Slimes.Count());
        loaders.Load_Fake_Gifts();
        Assert.Equal(
            (500, 3),
            (lists.Gifts.Count(), lists.Gifts.Definitions.Cast<Definition_Gift>().Count(gift => !gift.CanBeOpened()))
        );
        loaders.Load_Fake_Videos(7);
        Assert.Equal(7, lists.Videos.Count());
    }

    /// <summary>
    /// An unknown name gives null here, which Assert.True rejects just as it rejects false, so
    /// missing and locked parts both fail with their name as the message.
    /// </summary>
    private static void AssertOwned(VariableDefinition_Viewer viewer, IEnumerable<string> names) =>
        Assert.All(
            names,
            name => Assert.True(viewer.Definition_Named(name, firstIfNotFound: false)?.IsUnlocked(), name)
        );
}
