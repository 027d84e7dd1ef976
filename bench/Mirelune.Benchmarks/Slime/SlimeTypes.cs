namespace Mirelune.Benchmarks;

/// <summary>
/// What each slime type's surface costs to draw. The times of one run are compared with Glossy's, the plainest, since
/// the machine and its load shift them all alike.
/// </summary>
internal sealed class SlimeTypes : IBenchmark
{
    private const int Frames = 20;
    private const int Rounds = 3;

    public string Description => "the play screen drawn with each slime type, as a share of Glossy's time";

    public void Run(Report report)
    {
        using var host = new OffscreenHost();
        using var stage = new Stage(host, StageOptions.Scripted);
        GameContent game = GameContent.Start();
        Global_Properties global = game.Global;
        game.Tutorials.HideHand();
        stage.Step(120);

        Definition_Slime_Material[] types =
        [
            .. global.Viewers.Slime_Type.Definitions().OfType<Definition_Slime_Material>(),
        ];
        // The first slime shown is slower for a while, whichever it is, so each type takes its best of a few rounds.
        var times = new Dictionary<string, Measurement>();
        for (int round = 0; round < Rounds; round++)
            foreach (Definition_Slime_Material type in types)
            {
                global.GameStates.Game_Hero.Enter();
                stage.Step(10);
                global.Variables.Slime.Value = Plain(global, type);
                global.GameStates.Game_Play.Enter();
                stage.Step(60);
                // Reading the picture back waits for the rasteriser to finish it.
                Measurement time = Measurement.Of(() => host.Screenshot(), calls: Frames);
                if (!times.TryGetValue(type.Name, out Measurement best) || time.Milliseconds < best.Milliseconds)
                    times[type.Name] = time;
            }

        Measurement glossy = times["Glossy"];
        report.Time("Glossy's frame", glossy);
        foreach (var (name, time) in times.Where(each => each.Key != "Glossy"))
            report.Figure(
                $"{name}'s frame against Glossy's",
                Math.Round(time.Milliseconds / glossy.Milliseconds, 2),
                "times"
            );
    }

    private static Definition_Slime Plain(Global_Properties global, Definition_Slime_Material type)
    {
        Definition_Slime slime = global.Defaults.Slime.Copy();
        slime.Data = Recipes.Solid(type.Name, type.Name, type.DefaultColor!.Name);
        slime.SlimeChanged();
        return slime;
    }
}
