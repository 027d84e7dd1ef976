/*
 * Checks that endless play leaves the player's shelf alone, and that undo in a painting works by
 * whole strokes. The first test runs a full game and compares the shelf's saved JSON before and
 * after; the second needs only a bare stage with three objects as brush marks.
 */
using Mirelune.Content;

namespace Mirelune.Tests;

public sealed class DesignerTests
{
    [Fact]
    public void TheEndlessModeLeavesThePlayersSlimesAlone()
    {
        using var game = new TestGame();
        var maker = new Maker(game);
        string shelf = maker.Global.Lists.Slimes.Save().ToJsonString();
        new EndlessMode(game.Content).Begin();
        game.Settle();
        Endless_Game endless = game.Find<Endless_Game>()!;
        string first = maker.Global.Variables.Slime.Value!.Save().ToJsonString();

        game.Host.Window.Press(new(270, 600));
        // The finger stays down until the round ends by itself. CreateSlime then has to start the
        // next one, with progress back at 0 and a different slime.
        game.RunUntil(() => !endless.IsPlaying.Value, "the bar to fill");
        game.Host.Window.Release(new(270, 600));
        game.Settle();
        maker.Press((ButtonAction)endless.CreateSlime);

        Assert.Equal((true, 0), (endless.IsPlaying.Value, endless.Progress.Value));
        Assert.NotEqual(first, maker.Global.Variables.Slime.Value!.Save().ToJsonString());
        Assert.Equal(shelf, maker.Global.Lists.Slimes.Save().ToJsonString());
    }

    [Fact]
    public void UndoTakesBackOneStrokeOfAPainting()
    {
        using var stage = new Stage(new HeadlessHost(), StageOptions.Scripted);
        Painting painting = new SceneObject("Painting").Spawn().Add(new Painting());
        SceneObject[] marks = [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("Mark").Spawn())];
        // The first stroke holds one mark and the second holds two, so a single undo must destroy
        // the last two and spare the first.
        foreach (SceneObject[] stroke in new[] { marks[..1], marks[1..] })
        {
            painting.StartPainting();
            Array.ForEach(stroke, painting.AddBrush);
            painting.StopPainting();
        }

        painting.Undo();
        stage.Step();
        Assert.Equal([false, true, true], marks.Select(mark => mark.IsDestroyed));
    }
}
