/*
 * Watches what happens while ingredients go into the bowl: the amounts, the slime's height, the
 * bottle, the sounds, the mixer and the lights. xUnit creates the class anew for each test, so the
 * constructor gives every test its own game with all items unlocked, and Dispose ends it. Start
 * brings the game to the first pouring step, from where the tests either use Maker.Pour or hold a
 * finger down themselves to look at the middle of a pour.
 */
namespace Mirelune.Tests;

public sealed class PouringTests : IDisposable
{
    private static readonly Vector2 OverTheBowl = new(270, 450);

    private readonly TestGame game = new();
    private readonly Maker maker;

    public PouringTests()
    {
        maker = new(game);
        maker.OwnEverything();
    }

    private Global_Steps Steps => maker.Steps;
    private static IService_Audio Audio => Service_Audio.Required;
    /// <summary>
    /// The slime grows along Z, from almost 0 to 1, in step with the amount poured.
    /// </summary>
    private float SlimeHeight => game.Find<Slime_Scaler>()!.SlimeObjectToScale.Transform.LocalScale.Z;
    private LiquidEffect Liquid => game.Find<LiquidEffect>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Glue_waits_for_the_bowl_and_then_pours_at_one_pace_however_many_fingers_are_down()
    {
        Start("Bowl", "Glossy");
        Slime_Ingredient glue = Steps.Add_Glue_School.Ingredient;
        game.Host.Window.Press(OverTheBowl);
        game.Host.Window.Press(OverTheBowl + new Vector2(40), finger: 1);
        // The fingers are already down, but nothing may flow before the game enters
        // Ingredients_CanAdd. The height is tiny but not 0.
        game.Run(0.1f);
        Assert.Equal(0, glue.Value);
        Assert.InRange(SlimeHeight, float.Epsilon, 0.001f);

        game.RunUntil(maker.Global.GameStates.Ingredients_CanAdd.IsActive, "the bowl");
        // A quarter of the full pouring time must give a quarter of the glue. If the second finger
        // counted as well, it would be about a half.
        game.Run(maker.Global.Variables.Float_Mix_Rate.Value / 4);
        Assert.Equal(0.25, glue.Value, 0.02);
        Assert.Equal(0.75, Liquid.Level, 0.02);
        Assert.Equal(0.25, SlimeHeight, 0.02);
        Assert.True(Audio.IsPlaying("Pour"));
        Assert.False(Audio.IsPlaying("Mixer"));

        // Far longer than the rest of the pour needs, so the amounts must stop exactly at their
        // ends and the sound must stop with them.
        game.Run(3);
        Assert.Equal((1, 0, 1), (glue.Value, Liquid.Level, SlimeHeight));
        Assert.False(Audio.IsPlaying("Pour"));
    }

    [Fact]
    public void Going_back_empties_that_step_and_the_later_ones_and_leaving_fills_them_all()
    {
        Start("Bowl", "Glossy");
        maker.GoOnTo(Steps.Add_Color_Main);
        maker.Pour(0.5f);
        while (maker.Step != Steps.Add_Activator)
            maker.Press(maker.Actions.Back);
        // The glue lies before the step gone back to and keeps its 1. The activator was full and
        // the colour half full, and both are emptied.
        Assert.Equal(
            [1, 0, 0],
            new[] { Steps.Add_Glue_School, Steps.Add_Activator, Steps.Add_Color_Main }.Select(step =>
                step.Ingredient.Value
            )
        );
        Assert.Single(game.Stage.Scenes.FindAll<Slime_Bottle_Tilt>());

        maker.Global.GameStates.Tab_Slimes.Enter();
        // Leaving the road altogether does the opposite of going back and sets every ingredient to
        // 1.
        Assert.All(Steps.IngredientSteps(), step => Assert.Equal(1, step.Ingredient.Value));
        Assert.Null(game.Find<Slime_Bottle_Tilt>());
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_pour_silences_the_bottle_and_the_mixer()
    {
        Start("Mini Mixer", "Glossy");
        game.Host.Window.Press(OverTheBowl);
        // Both sounds must be heard first, or the silence checked below would prove nothing. The
        // finger is never lifted.
        game.RunUntil(() => Audio.IsPlaying("Pour") && Audio.IsPlaying("Mixer"), "both sounds");

        maker.Global.GameStates.Tab_Slimes.Enter();
        game.Run(1);
        Assert.False(Audio.IsPlaying("Pour") || Audio.IsPlaying("Mixer"));
    }

    [Fact]
    public void A_mixer_starts_once_it_is_in_place_and_runs_on_into_the_next_step()
    {
        Start("Mega Mixer", "Glossy");
        Slime_Mixer_TurnOn motor = game.Content.Workshop.World.GetComponentInChildren<Slime_Mixer_TurnOn>()!;
        Transform whisk = motor.SceneObject.Tree().Single(part => part.Name == "Whisk").Transform;
        Assert.False(motor.IsOn);

        maker.Pour();
        Quaternion knob = motor.Knob.Transform.LocalRotation,
            before = whisk.LocalRotation;
        // Raised directly, so that only two frames pass before the checks. The knob must not have
        // moved, which means still switched on, while the whisk must have turned further.
        Steps.Next.Raise();
        game.Stage.Step(2);
        Assert.Same(Steps.Add_Activator, maker.Step);
        Assert.Equal(knob, motor.Knob.Transform.LocalRotation);
        Assert.NotEqual(before, whisk.LocalRotation);
        Assert.True(Audio.IsPlaying("Mixer"));
    }

    [Fact]
    public void Shave_foam_makes_the_last_quarter_of_a_fluffy_slime()
    {
        Start("Bowl", "Fluffy");
        maker.Pour();
        // A fluffy slime reaches only 0.75 with its glue. The change of step must not alter that,
        // and the foam adds the remaining 0.25.
        Assert.Equal(0.75, SlimeHeight, 0.001);
        maker.Press(maker.Actions.Next);
        Assert.Equal(0.75, SlimeHeight, 0.001);
        maker.Pour();
        Assert.Equal(1, SlimeHeight, 0.001);
    }

    [Fact]
    public void Clay_in_the_bowl_is_squished_in_and_not_poured()
    {
        Start("Bowl", "Butter");
        maker.GoOnTo(Steps.Add_Clay_Bowl);
        // A finger held still at this place for three seconds must add nothing, unlike Pour, which
        // moves the finger over the clay.
        Vector2 besideTheClay = new(60, 750);
        game.Host.Window.Press(besideTheClay);
        game.Run(3);
        game.Host.Window.Release(besideTheClay);
        game.Settle();
        Assert.Equal(0, Steps.Add_Clay_Bowl.Ingredient.Value);

        maker.Pour();
        // More time after the clay is worked in must not carry the amount past 1.
        game.Run(10);
        Assert.Equal(1, Steps.Add_Clay_Bowl.Ingredient.Value);
    }

    [Fact]
    public void One_bottle_serves_every_color_and_bears_its_name()
    {
        Start("Bowl", "Glossy");
        foreach (string name in new[] { "Rainbow", "Blue" })
        {
            // Enters the step directly, so the second round comes straight back from the pouring
            // step of the first.
            Steps.Pick_Slime_Color_Main.EnterGameState();
            game.Settle();
            maker.Pick(maker.Viewers.Slime_Color_1, name);
            maker.Press(maker.Actions.Next);

            // Rainbow is shown by a flag on a white liquid, other colours by their own colour.
            // Blue comes second, so the flag must also be cleared again.
            bool isRainbow = name == "Rainbow";
            Assert.Equal(
                (isRainbow, isRainbow ? Color.White : game.Content.Catalogue.Color(name).Color),
                (Liquid.IsRainbow, Liquid.Color)
            );
            Assert.Equal(name, Liquid.SceneObject.GetComponentInChildren<WorldLabel>()!.Text);
        }
    }

    [Fact]
    public void The_lights_go_out_with_the_glow_powder_and_not_before()
    {
        Start("Bowl", "Glow");
        Variable_Color background = game.Content.MainSlime.Background;
        Bloom bloom = Service_UI.Scene.Camera_Game.GetComponent<Bloom>()!;
        maker.GoOnTo(Steps.Add_Color_Main);
        Assert.Equal((Color.White, false), (background.Value, bloom.Enabled));

        // Choosing the Glow type and pouring its colour leave the lights on; they go out on
        // reaching the powder's own step, before any is poured.
        maker.GoOnTo(Steps.Add_GlowInTheDark);
        Assert.Equal((Color.Black, true), (background.Value, bloom.Enabled));

        maker.Global.GameStates.Tab_Slimes.Enter();
        Assert.Equal((Color.White, false), (background.Value, bloom.Enabled));
    }

    /// <summary>Stops at the very start of the glue step.</summary>
    private void Start(string mixer, string type)
    {
        maker.Press(maker.Actions.Create);
        // Selects without a tap, so the mixer need not be scrolled into view; the type is picked
        // by a tap as usual.
        maker.Viewers.Mixers.Select(maker.Viewers.Mixers.Definition_Named(mixer, firstIfNotFound: false), raise: true);
        maker.Press(maker.Actions.Next);
        maker.Pick(maker.Viewers.Slime_Type, type);
        Steps.Next.Raise();
        game.Settle();
    }
}
