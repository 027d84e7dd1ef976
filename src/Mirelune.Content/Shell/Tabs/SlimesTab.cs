/*
 * Dresses the Create and Random buttons, the collection and the slime windows at once, then gives
 * the tab functions that build its strips and its grid. The one viewer goes to both the heading,
 * with its delete button, and the grid, which shows the notice in place of an empty collection.
 */
namespace Mirelune.Content;

/// <summary>The player's collection.</summary>
internal static class SlimesTab
{
    public static Screen_Content Furnish(Screen_Content tab, GameContent game)
    {
        Global_ButtonActions actions = game.Global.ButtonActions;
        actions.Create.AsPill("Create", Palette.Pink, Icons.Plus, 650, 212);
        actions.AddRandomSlime.AsSoftPill("Random", Icons.Dice, 380, 156, Palette.Paper);
        VariableDefinition_Viewer slimes = game.Global.Viewers.Slimes_Play.AsCollection(
            Cells.Name,
            game.Props.SlimeBackground
        );
        SlimeWindows.Furnish(game);

        // The strip's 280 less the 40 kept free on top leaves 240, enough for the Create button's
        // 212.
        return tab.WithTop(
                280,
                () =>
                    Row(Metrics.Gap, Buttons.For(actions.Create), Buttons.For(actions.AddRandomSlime)).Stretch(top: 40)
            )
            .WithTop(
                ShelfHeading.Height,
                () => ShelfHeading.Build(game, "My Slimes", slimes, actions.Delete_Slime_AllStart)
            )
            .WithBody(() =>
                Grids.For(
                    slimes,
                    EmptyNotice(Pictures.EmptyJar, "No slimes yet", "Tap Create to mix your first one."),
                    Icons.Slimes
                )
            );
    }
}
