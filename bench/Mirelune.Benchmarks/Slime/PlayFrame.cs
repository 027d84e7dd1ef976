/*
 * Measures a step of the play screen without drawing to a window, with a heavily decorated slime
 * under moving fingers. Run starts the game, puts in the slime from Decorated, enters play, and
 * tunes the poured amount until a thousand decorations show. Then it steps the stage while
 * OnScreen moves the fingers. Allocated bytes and draw calls have budgets; the time is only
 * printed.
 */
namespace Mirelune.Benchmarks;

internal sealed class PlayFrame : IBenchmark
{
    private const int Decorations = 1000;

    public string Description =>
        "a whole frame of the play screen on the processor, with 1,000 decorations and ten fingers";

    public void Run(Report report)
    {
        var host = new HeadlessHost();
        using var stage = new Stage(host, StageOptions.Scripted);
        GameContent game = GameContent.Start();
        Global_Properties global = game.Global;
        // It would move on to its next hint in the middle of the measurement.
        game.Tutorials.HideHand();
        stage.Step(120);
        global.Variables.Slime.Value = Decorated(global);
        global.GameStates.Game_Play.Enter();
        stage.Step(120);

        // With a decoration on every point to choose from, pour in just enough for a thousand to be seen.
        IReadOnlyList<InfoDecoration> all = stage
            .Scenes.FindAll<Slime_Ball>()
            .Single()
            .SlimeDecorations.ActiveDecorations;
        // Finds how far down the list pouring must go for the thousandth visible decoration;
        // ElementAt throws if there are fewer. If that one has index 1399 of 2000, poured is 1400
        // and the share is 1400.5 / 2000 = 0.70025. The half keeps the share clear of the
        // boundary, where rounding could lose the last one.
        int poured = all.Index().Where(each => each.Item.ShouldShow).ElementAt(Decorations - 1).Index + 1;
        global.Variables.Slime.Value.Decorations_PercentAdded = (poured + 0.5f) / all.Count;

        int frame = 0;
        // The fingers go down at their places for frame 0. The counter is raised before each move,
        // so the first measured path continues from there, and it runs on from the warm-up into
        // the measured calls.
        for (int finger = 0; finger < JobData.MaxFingers; finger++)
            stage.Events.Input.FingerDown(finger, OnScreen(finger, frame));
        Measurement measurement = Measurement.Of(() =>
        {
            frame++;
            for (int finger = 0; finger < JobData.MaxFingers; finger++)
                stage.Events.Input.FingerMove(finger, OnScreen(finger, frame));
            stage.Step();
        });
        report.Figure("fingers on the slime", Service_UI.Scene.InputGame.InputPoints().Count);
        // 4.17 ms is one frame at 240 frames a second.
        report.Time("frame (aim: 4.17 ms)", measurement);
        report.Budget("bytes allocated a frame", measurement.Bytes, 0);
        report.Budget("draw calls", stage.Drawer.DrawCalls, 60);
    }

    /// <summary>
    /// Raises the finger's place by the slime's height to get a point in the world, and projects it
    /// through the game's camera, since input is given in screen coordinates.
    /// </summary>
    private static Vector2 OnScreen(int finger, int frame) =>
        Service_UI
            .Scene.Camera_Game.WorldToScreenPoint(
                (VertexJob.FingerAt(finger, frame) + new Vector2(0, MainSlime.Height)).WithZ()
            )
            .XY();

    private static Definition_Slime Decorated(Global_Properties global)
    {
        // Set before SlimeChanged, so that it already holds when the slime is told of its new
        // decorations.
        global.ForceFullCoverage = true;
        string[] colors = ["Red", "Yellow", "Green", "Blue", "White"];
        Definition_Slime slime = global.Defaults.Slime.Copy();
        slime.Data.Decorations =
        [
            .. new[] { "Stars", "Beads", "Hearts" }.Select(type => new Data_Decoration(type, "Glossy", colors, 1, 1)),
        ];
        slime.SlimeChanged();
        return slime;
    }
}
