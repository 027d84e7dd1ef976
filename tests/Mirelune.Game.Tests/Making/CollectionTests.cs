/*
 * Plays the collection tab through a Maker, which taps and types in a TestGame: the starting
 * shelf, renaming, deleting, the limit of a hundred slimes, scrolling and the columns switch.
 * Tests of what is remembered call Restart and then build a new Maker on the returned game,
 * because a Maker reads only the game it was made with. WithFullShelf fills the shelf through data
 * and not through taps, while Rename goes through the buttons and the keyboard.
 */
namespace Mirelune.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void ANewPlayerHasFourDifferentSlimesTwoWrappedGiftsAndGlue()
    {
        using var game = new TestGame();
        var maker = new Maker(game);

        Assert.Equal(4, maker.Shelf.DistinctBy(slime => slime.Appearance.Slime_Material).Count());
        Assert.Same(maker.Shelf[0], maker.Global.Variables.Slime.Value);
        Assert.Equal(
            [true, true],
            maker
                .Global.Lists.Gifts.Definitions.Cast<Definition_Gift>()
                .Select(gift => gift.CanBeOpened() && !gift.IsOpened())
        );
        Assert.Equal(10, maker.Global.Variables.Int_Glue.Value);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Слайм 史莱姆 مرحبا 🫧")]
    [InlineData("<b>\"Goo\"</b> &amp; <color=red>\\{0}")]
    [InlineData("The very longest name that a slime can ever have")]
    public void ARenameIsSavedAtOnceAndShownAsTyped(string name)
    {
        using var game = new TestGame();
        Rename(new(game), name, "Save");

        using TestGame next = game.Restart();
        var maker = new Maker(next);
        Assert.Equal(["Bubblegum", name, "Custard", "Stardust"], maker.Shelf.Select(slime => slime.Name));
        Label caption = maker
            .Viewers.Slimes_Play.LastActiveViewer()!
            .RectForDefinition(maker.Shelf[1])!
            .SceneObject.GetComponentInChildren<Cell_AddOn_Name>()!
            .Text;
        // An empty name is stored as it is, and only the caption falls back to "My slime". Rich
        // text has to be off, or the tags of the third name would be read as formatting and not
        // shown as typed.
        Assert.Equal((name is "" ? "My slime" : name, false), (caption.Text, caption.RichText));
    }

    [Fact]
    public void ACancelledRenameChangesNothing()
    {
        using var game = new TestGame();
        var maker = new Maker(game);
        Rename(maker, "Puddle", "Cancel");

        // The typed text must be left neither in the slime nor in the variable behind the input
        // field.
        Assert.Equal(("Lagoon", "Lagoon"), (maker.Shelf[1].Data.Name, maker.Global.Variables.String_Slime_Name.Value));
    }

    [Fact]
    public void DeletedSlimesStayDeletedAndAnEmptyShelfCanBeRefilled()
    {
        using var game = new TestGame();
        var maker = new Maker(game);
        maker.Pick(maker.Viewers.Slimes_Play, "Custard");
        // One deletion takes two presses of a button titled Delete, just as emptying the shelf
        // takes AllStart and then AllConfirm.
        maker.Press("Delete");
        maker.Press("Delete");

        using TestGame second = game.Restart();
        maker = new(second);
        Assert.Equal(["Bubblegum", "Lagoon", "Stardust"], maker.Shelf.Select(slime => slime.Name));
        maker.Press(maker.Actions.Delete_Slime_AllStart);
        maker.Press(maker.Actions.Delete_Slime_AllConfirm);

        using TestGame third = second.Restart();
        maker = new(third);
        Assert.Empty(maker.Shelf);
        maker.Press(maker.Actions.AddRandomSlime);
        // The slime added to an empty shelf must also become the current one.
        Assert.Same(Assert.Single(maker.Shelf), maker.Global.Variables.Slime.Value);
    }

    [Fact]
    public void AFullShelfRefusesNewSlimes()
    {
        using var game = new TestGame();
        Maker maker = WithFullShelf(game);

        foreach (ButtonAction action in new[] { maker.Actions.Create, maker.Actions.AddRandomSlime })
        {
            maker.Press(action);
            Assert.True(maker.Global.Modals.TooMany_Slimes.IsShowing());
            maker.Press("OK");
            // OK has to lead back to the collection, from where the second action is then tried.
            Assert.True(maker.Global.GameStates.Tab_Slimes.IsActive());
            Assert.Equal(100, maker.Shelf.Length);
        }
    }

    [Fact]
    public void ScrollingAFullShelfMakesOneMeshForEachJarThatComesIntoSight()
    {
        using var game = new TestGame();
        Maker maker = WithFullShelf(game);
        VirtualScrollView_Viewer shelf = maker.Viewers.Slimes_Play.LastActiveViewer()!;
        HashSet<Mesh?> meshes = [];
        HashSet<Definition?> seen = [];

        // 700 frames of 20 units move the content by 14000 units, enough to bring every slime into
        // sight.
        for (int frame = 0; frame < 700; frame++)
        {
            shelf.ScrollView.ScrollRect.Content.AnchoredPosition += new Vector2(0, 20);
            game.Stage.Step();
            Definition_Cell_Slime_Jar[] jars =
            [
                .. shelf.SceneObject.GetComponentsInChildren<Definition_Cell_Slime_Jar>(),
            ];
            // The upper bound shows that cells exist only for the slimes near the view and not for
            // the whole shelf.
            Assert.InRange(jars.Length, 1, 18);
            meshes.UnionWith(jars.Select(jar => jar.MeshFilter.Mesh));
            seen.UnionWith(jars.Select(jar => jar.Definition));
        }

        Assert.Equal(100, seen.Count);
        // With 100 slimes seen, a jar that built a new mesh in each frame would soon push this
        // count past 100.
        Assert.InRange(meshes.Count, 1, 100);
    }

    [Fact]
    public void TheColumnsSwitchIsRemembered()
    {
        using var game = new TestGame();
        game.Content.Global.Variables.Bool_ViewerColumnsIs2.Value = true;

        using TestGame next = game.Restart();
        var maker = new Maker(next);
        VirtualScrollView_Viewer shelf = maker.Viewers.Slimes_Play.LastActiveViewer()!;
        float[] heights = [.. maker.Shelf.Select(slime => shelf.RectForDefinition(slime)!.Position.Y)];
        // Slimes in one row share the same Y, so four slimes in two columns give two groups of
        // two. A single column would give four groups of one.
        Assert.Equal([2, 2], heights.GroupBy(height => height).Select(row => row.Count()));
    }

    private static Maker WithFullShelf(TestGame game)
    {
        SlimeManager_LoadAndSave_Random random = game.Content.Collection.Random;
        // The 96 random slimes join the four that a new player has, which makes exactly 100.
        random.AddSlimesFromData(
            Enumerable.Range(0, 96).Select(_ => random.Random_Slime(onlyUnlocked: false, maxColors: 0))
        );
        game.Settle();
        return new(game);
    }

    private static void Rename(Maker maker, string name, string button)
    {
        // Lagoon is the second starting slime, which is why the callers look at Shelf[1].
        maker.Pick(maker.Viewers.Slimes_Play, "Lagoon");
        maker.Press("Rename");
        maker.Type(name);
        maker.Press(button);
    }
}
