namespace Mirelune.Tests;

public sealed class DesignerTests
{
    [Fact]
    public void TheEndlessModeLeavesThePlayersSlimesAlone()
    {
        using var game = new TestGame();
        var maker = new Maker(game);
        string shelf = maker.Global.Lists.Slimes.Save().ToJsonString();
        var create = new GameEvent { Name = "Another" };
        var endless = new Endless_Game
        {
            Global = maker.Global,
            CreateSlime = create,
            LoadAndSaveRandom = game.Content.Collection.Random,
            Progress = new(),
            Shapes = [maker.Global.Shapes.Flat],
            IsPlaying = new(),
            Stretch = new(),
        };
        new SceneObject("Endless").With(endless).Spawn();

        create.Raise();
        Assert.DoesNotContain(maker.Global.Variables.Slime.Value, maker.Shelf);
        Assert.Equal(shelf, maker.Global.Lists.Slimes.Save().ToJsonString());

        endless.Progress.Value = 0.9f;
        Assert.True(endless.IsPlaying.Value);
        endless.Progress.Value = 1;
        Assert.False(endless.IsPlaying.Value);
    }

    [Fact]
    public void UndoTakesBackOneStrokeOfAPainting()
    {
        using var stage = new Stage(new HeadlessHost(), StageOptions.Scripted);
        Painting painting = new SceneObject("Painting").Spawn().Add(new Painting());
        SceneObject[] marks = [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("Mark").Spawn())];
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
