/*
 * Assembles the visible world and the managers that drive it. The constructor hands every supplied
 * step a bottle, and Build then puts the room, the mixing table, the finished jar and the packing
 * scene under World, with the animations and lights beside it. The table, the packing scene, the
 * named jar and the animations are made on first use and kept, because the scene, the tweens and
 * the bottles must all work on the same objects. Game states decide what is shown when.
 */
namespace Mirelune.Content;

/// <summary>The world behind the making, packing and unwrapping screens, and the managers that run it.</summary>
public sealed class Workshop
{
    private readonly GameContent game;

    /// <summary>Stocks the list of mixers, and gives each ingredient step its bottle.</summary>
    public Workshop(GameContent game)
    {
        this.game = game;
        Mixers = new(game);
        // Small and large mixers share one prefab. Its function and the landing it passes on are
        // run later, so the table is not made in the constructor, and each function keeps the
        // supply of its own turn of the loop.
        foreach (Supply supply in Supplies.All(game.Global.Steps))
            supply.Step.Prefab_SmallMixer = supply.Step.Prefab_LargeMixer = new(
                $"Bottle - {supply.Step.AssetName}",
                () => Bottle.Build(supply, game.Global, () => Table.Landing())
            );
    }

    public MixerCatalogue Mixers { get; }

    /// <summary>On while the lights are out around a slime that glows.</summary>
    public Variable_Bool GlowInTheDark { get; } = new() { Name = "Glow In The Dark" };

    /// <summary>Behind the jar in a shared picture.</summary>
    public Variable_Color JarBackground { get; } = new() { Name = "Jar Background", Value = Color.White };
    public Variable_Color ShareText { get; } = new() { Name = "Share Text", Value = Color.Black };

    /// <summary>Everything that is seen, for a development tool to turn.</summary>
    public SceneObject World { get; } = new("Workshop World");

    /// <summary>Shows the finished slime while it is named, saved or shipped.</summary>
    public JarModel NamedJar => field ??= game.Props.FilledJar(forScreenshot: false);

    public PackingScene Packing => field ??= new(game);

    /// <summary>
    /// First use makes the table and the packing scene if they do not exist yet; the tweens hold on
    /// to objects that Build places in the world.
    /// </summary>
    public SlimeManager_Animations Animations =>
        field ??= new()
        {
            Global = Global,
            Animation_Idle = Table.Idle(),
            Animation_PrepareBowl = Table.PrepareBowl(),
            Animation_PrepareMixer = Table.PrepareMixer(),
            Animation_PutInBox = Packing.PutInBox(),
            Animation_PutInGift = Packing.PutInGift(),
            Animation_OpenGift = Packing.OpenGift(),
        };

    /// <summary>
    /// Must stay a single instance: a second table would give the bottles landings from models that
    /// are not on screen.
    /// </summary>
    private MixingTable Table => field ??= new(game, Mixers);
    private Global_Properties Global => game.Global;

    /// <summary>
    /// Meant to be called once, as World and the jar's root are single objects that it fills or
    /// places.
    /// </summary>
    public SceneObject Build()
    {
        Global_Steps steps = Global.Steps;
        // These states, like those of the ingredient steps, must be set before Build runs. The
        // same list shows the jar and the room, and is passed to the glow manager.
        GameState[] finishing = [steps.Slime_Name.GameState!, steps.Slime_Save.GameState!, steps.Slime_Ship.GameState!];
        GameState[] pouring = [.. steps.IngredientSteps().Select(step => step.GameState!)];
        return new SceneObject("Workshop").With(
            World.With(
                WorkshopRoom.Build(game.MainSlime.Background).ShownIn([.. pouring, .. finishing, .. Packing.States]),
                Table.Build(),
                FinishedJar().ShownIn(finishing),
                Packing.Build()
            ),
            Animator(),
            Lights(finishing)
        );
    }

    /// <summary>
    /// Uses the jar that NamedJar exposes, so whoever holds that model changes the one on screen.
    /// Its cell must exist, since the jar manager is given it.
    /// </summary>
    private SceneObject FinishedJar()
    {
        JarModel jar = NamedJar;
        return new SceneObject("Finished Jar").With(
            WorkshopRoom.Shadow(4.6f).At(0, -2.35f, 8),
            new SceneObject("Pose").At(0, -0.8f).Rotated(-12, 0, 0).Scaled(0.98f).With(jar.Root),
            new SlimeManager_Jar { Global = Global, Jars = [jar.Cell!] },
            new SlimeManager_LabelChanger { Global = Global, Labels = jar.Labels }
        );
    }

    /// <summary>
    /// The actions list serves twice: its entries are placed in the scene, and they are stopped at
    /// time 0 of the idle animation. A new animation belongs in it to get both; idle stays out, or
    /// it would stop itself.
    /// </summary>
    private SceneObject Animator()
    {
        Tween_Animation idle = Animations.Animation_Idle;
        Tween_Animation[] actions =
        [
            Animations.Animation_PrepareBowl,
            Animations.Animation_PrepareMixer,
            Animations.Animation_PutInBox,
            Animations.Animation_PutInGift,
            Animations.Animation_OpenGift,
            .. Packing.Parts,
        ];

        // An animation that was left half way must not play its sounds, or report its end, on another screen.
        idle.AnimationTimelines.Add(
            new(new Animation_Timeline_Event(0, [.. actions.Select(action => (Action)action.Stop)]))
        );
        return new SceneObject("Animator").With([idle, .. actions, Animations]);
    }

    /// <summary>
    /// GlowInTheDark is the shared switch: the first manager is given it along with the
    /// backgrounds, and the second lists it as a reason for bloom, beside the glow powder's step.
    /// The bloom starts disabled and is added to the game camera, so that camera must exist before
    /// Build is called.
    /// </summary>
    private SceneObject Lights(GameState[] finishing) =>
        new SceneObject("Lights").With(
            new SlimeManager_GlowInTheDark
            {
                Global = Global,
                Slime = Global.Variables.Slime,
                GameStates = [Global.GameStates.Game_Play, Global.GameStates.Game_Record, .. finishing],
                GlowInTheDark = GlowInTheDark,
                CameraMain_Background = game.MainSlime.Background,
                CameraJar_Background = JarBackground,
                ShareText = ShareText,
            },
            new SlimeManager_Bloom
            {
                Slime = Global.Variables.Slime,
                Bloom = Service_UI.Scene.Camera_Game.SceneObject.Add(new Bloom { Radius = 0.2f, Enabled = false }),
                VariableBools = [GlowInTheDark],
                GameStates = [Global.Steps.Add_GlowInTheDark.GameState!],
            }
        );
}
