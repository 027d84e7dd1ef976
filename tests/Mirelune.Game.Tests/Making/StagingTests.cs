/*
 * Drives the scene around a slime by entering game states, letting time run and checking what is
 * left: events, the rig's transform, the bloom and the morph targets. The class registers itself
 * for three events, and heard collects them in the order they are raised. The last two tests leave
 * the events aside; one feeds the morph builder a tiny mesh, the other steps a morph harness
 * through decorations and mixers.
 */
namespace Mirelune.Tests;

public sealed class StagingTests : IDisposable, IGameEventListener
{
    private readonly TestGame game = new();
    private readonly List<GameEvent> heard = [];

    /// <summary>
    /// xUnit builds a new instance for each test, so each starts with its own game, the first slime
    /// of the list as the current one and an empty heard. Other events than the three registered
    /// here go unnoticed, so an empty heard speaks for these three alone.
    /// </summary>
    public StagingTests()
    {
        Global.Variables.Slime.Value = (Definition_Slime)Global.Lists.Slimes.Definitions[0];
        foreach (
            GameEvent watched in new[]
            {
                Events.Animation.Is_Finished,
                Events.Animation.TurnOnMixer,
                Events.Gift.Opened,
            }
        )
            watched.RegisterListener(this);
    }

    private Global_Properties Global => game.Content.Global;
    private Global_GameEvents Events => Global.GameEvents;

    void IGameEventListener.GameEventResponse(GameEvent gameEvent) => heard.Add(gameEvent);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void Only_the_preparation_before_glue_reports_its_end(int mixer, bool hasMotor)
    {
        Global.Viewers.Mixers.Select(Global.Viewers.Mixers.Definitions()[mixer], raise: true);
        Global.Steps.Add_Glue_School.EnterGameState();
        game.Run(2);
        Global.Steps.Add_Activator.EnterGameState();
        game.Run(4);

        // Two steps were entered but Is_Finished is expected once, so the activator step must end
        // without raising it. The mixer at index 2 adds TurnOnMixer, and only after the finish.
        Assert.Equal(
            hasMotor ? [Events.Animation.Is_Finished, Events.Animation.TurnOnMixer] : [Events.Animation.Is_Finished],
            heard
        );
    }

    [Fact]
    public void A_gift_opens_from_a_packed_slime_to_a_round_one()
    {
        Global.GameStates.Game_Gift_Open.Enter();
        // One second in, the gift is still closed and the morph amount is 1. It must have come
        // down to 0 by the time the first event is heard.
        game.Run(1);
        Assert.Equal(1, Global.Variables.Slime_MorphAmount.Value);

        game.RunUntil(() => heard.Count > 0, "the gift to open");
        Assert.Equal(0, Global.Variables.Slime_MorphAmount.Value);
        // The wait ends as soon as heard holds anything, yet both events are expected, so the
        // second must follow before the condition is checked again.
        Assert.Equal([Events.Gift.Opened, Events.Animation.Is_Finished], heard);
    }

    [Fact]
    public void Packing_that_is_left_half_way_ends_silently_and_gives_the_slime_back()
    {
        Transform rig = game.Content.MainSlime.Rig.Transform;
        Global.GameStates.Game_Orders_Ship.Enter();
        game.Run(2);
        // Proves that packing had already changed the rig; without this the return to the identity
        // transform below would show nothing.
        Assert.NotEqual(Vector3.One, rig.LocalScale);

        // Leaves the packing state midway. Six more seconds give a leftover animation time to
        // raise its finish or move the rig again, and neither may happen.
        Global.GameStates.Game_Play.Enter();
        game.Run(6);
        Assert.Empty(heard);
        Assert.Equal(
            (Vector3.Zero, Quaternion.Identity, Vector3.One),
            (rig.LocalPosition, rig.LocalRotation, rig.LocalScale)
        );
    }

    [Fact]
    public void Crystal_decorations_bloom_in_daylight()
    {
        Definition_Slime slime = Global.Variables.Slime.Value!;
        slime.Data.Decorations[0].Decoration_Material = "Crystal";
        // The decoration was edited in place, so the change is reported before the state is
        // entered.
        slime.SlimeChanged();
        Global.GameStates.Game_Play.Enter();

        Assert.True(Service_UI.Scene.Camera_Game.GetComponent<Bloom>()!.Enabled);
        Assert.False(game.Content.Workshop.GlowInTheDark.Value);
    }

    [Fact]
    public void The_morph_builder_gives_the_game_a_target_for_each_point_of_its_ball()
    {
        Global.GameStates.Game_Play.Enter();
        Global.Shapes.Ball.Enter();
        // The two vertices lie on opposite sides of the center at different heights, so a target
        // shows at once which one it was taken from.
        Vector3[] poles = [new(0, 5, 0), new(0, -3, 0)];

        new SlimeManager_Morpher
        {
            Ball = game.Find<Slime_Ball>()!,
            Mesh = new() { Vertices = poles },
            Global = Global,
        }.CreateTargetPositions();

        Vector3[] ball = Mirelune.Content.SlimeMeshes.Ball.Vertices;
        Vector3[] targets = Global.TargetPositions.TargetPositions;
        Assert.Equal(ball.Length, targets.Length);
        // A ball point with Y above 0.1 must go to (0, 5, 0) and one below -0.1 to (0, -3, 0).
        // Points in the narrow band between are skipped, as neither side is clearly right for
        // them; the length check above still counts them.
        Assert.All(
            ball.Zip(targets).Where(pair => MathF.Abs(pair.First.Y) > 0.1f),
            pair => Assert.Equal(poles[pair.First.Y > 0 ? 0 : 1], pair.Second)
        );
    }

    [Fact]
    public void The_morph_harness_walks_through_every_mixer_and_stays_on_the_last()
    {
        Mirelune.Content.Workshop workshop = game.Content.Workshop;
        SlimeManager_Morpher_Test harness = new SceneObject("Harness")
            .Spawn()
            .Add(
                new SlimeManager_Morpher_Test
                {
                    Global = Global,
                    TestJar = new() { Name = "Test Jar" },
                    World = workshop.World,
                    Jar = workshop.Packing.Jar.Root,
                    Lid = workshop.Packing.Jar.Lid,
                    Animator = workshop.Animations,
                }
            );

        harness.StartTest();
        game.Settle();
        Slime_Decorations shown = game.Find<Slime_Ball>()!.SlimeDecorations;
        Assert.Empty(shown.ActiveDecorations);
        // The harness starts on a slime without decorations, and one step back from there lands on
        // the last decoration type.
        harness.PrevDecoration();
        game.Settle();
        Assert.NotEmpty(shown.ActiveDecorations);
        Assert.True(Global.ForceMorph && harness.TestJar.Value);
        Assert.Equal(
            Global.Viewers.Decorations_Types.Definitions()[^1].Name,
            Global.Variables.Slime.Value!.Data.Decorations.Single().Type
        );

        // The last mixer is appended once more, so NextMixer is called one time beyond the end and
        // must stay where it is. The first call shows the first mixer, not the second.
        foreach (
            Definition mixer in Global.Viewers.Mixers.Definitions().Append(Global.Viewers.Mixers.Definitions()[^1])
        )
        {
            harness.NextMixer();
            game.Settle();
            Assert.Same(mixer, game.Find<Slime_Mixer>()!.Data.Mixer);
        }

        // Stopping has to hand the game back: the slimes tab is active, the animator runs again
        // and morphing is no longer forced.
        harness.StopTest();
        game.Settle();
        Assert.True(Global.GameStates.Tab_Slimes.IsActive() && workshop.Animations.Enabled);
        Assert.False(Global.ForceMorph);
    }
}
