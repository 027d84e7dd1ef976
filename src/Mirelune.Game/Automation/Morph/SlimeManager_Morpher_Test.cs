/*
 * Steps through a list of modes for viewing the current slime: the first shows it as a morphed
 * ball in a tilted world, and the rest show it in the mixers. StartTest enters the mode's game
 * state, plays its animation and switches the normal animator off; StopTest resets the morph and
 * switches the animator on again. While a test runs, OnUpdate applies the chosen decoration in
 * each frame, so a change made elsewhere is overwritten. OnCreate builds the modes and must have
 * run before one is asked for.
 */
namespace Mirelune;

/// <summary>Shows the current slime morphed, and then in each mixer, with any decoration, to be checked by eye.</summary>
public sealed class SlimeManager_Morpher_Test : CommonBehaviour
{
    private readonly List<TestMode> modes = [];
    private Definition_Decoration? decoration;
    /// <summary>
    /// Index into modes. ChangeMode may push it out of range until the next call of CurrentMode.
    /// </summary>
    private int currentMode;
    private bool isTesting;

    public required Global_Properties Global { get; init; }

    /// <summary>On while the test jar is shown.</summary>
    public required Variable_Bool TestJar { get; init; }
    public required SceneObject World { get; init; }
    public required SceneObject Jar { get; init; }
    public required SceneObject Lid { get; init; }

    /// <summary>What moves the scene in play, and is switched off while testing.</summary>
    public required SceneComponent Animator { get; init; }

    private VariableDefinition_Viewer Decorations => Global.Viewers.Decorations_Types;

    /// <summary>
    /// Writes the clamped index back, so stepping past an end stays there: with 4 modes, 3 + 1
    /// gives 4, which becomes 3, and one step back then leads straight to 2. An empty list would
    /// make the upper bound -1, and Clamp would throw.
    /// </summary>
    public TestMode CurrentMode() => modes[currentMode = Math.Clamp(currentMode, 0, modes.Count - 1)];

    public void StartTest()
    {
        isTesting = true;
        PopToSlimes();
        CurrentMode().GameState?.Enter();
        CurrentMode().AddIngredientsAnimation();
        // Has to follow CurrentMode, because it sets TestJar from the index that CurrentMode has
        // clamped.
        ChangeToSelectedDecoration();
        Jar.SetActive(false);
        Lid.SetActive(false);
        Animator.Enabled = false;
    }

    public void StopTest()
    {
        isTesting = false;
        PopToSlimes();
        Global.Variables.Slime_MorphAmount.Value = 0;
        Global.GameEvents.Animation.Idle.Raise();
        Global.ForceMorph = false;
        Global.GameEvents.Slime.ResetShape.Raise();
        Animator.Enabled = true;
        TestJar.Value = false;
    }

    public void PrevMixer() => ChangeMode(-1);

    public void NextMixer() => ChangeMode(1);

    public void FirstDecoration() => Show(Decorations.FirstDefinition());

    public void PrevDecoration() => Show(Decorations.GetItem(decoration, onlyUnlocked: false, DirectionType.Backwards));

    public void NextDecoration() => Show(Decorations.GetItem(decoration, onlyUnlocked: false, DirectionType.Forwards));

    public void ToggleLid() => Toggle(Lid);

    public void ToggleJar() => Toggle(Jar);

    public void ToggleFullCoverage()
    {
        Global.ForceFullCoverage = !Global.ForceFullCoverage;
        ChangeToSelectedDecoration();
    }

    public void ChangeToSelectedDecoration()
    {
        decoration ??= Decorations.FirstDefinition() as Definition_Decoration;
        Decorations.ClearSelected();
        Decorations.Select(decoration, raise: true);
        Global.Steps.Add_Decorations_Create.Ingredient.Value = 1;
        Global.Steps.Add_Decorations_Sell.Ingredient.Value = 1;
        if (decoration is not null && Global.Variables.Slime.Value is { } slime)
        {
            slime.Change_Decorations_Types([decoration]);
            slime.Decorations_PercentAdded = 1;
        }
        // The edits above change the slime that the variable holds and not the variable itself, so
        // its listeners are told here.
        Global.Variables.Slime.Raise();
        TestJar.Value = currentMode == 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Global.ForceMorph = Global.ForceFullCoverage = false;
        // Must stay the first entry, since ChangeToSelectedDecoration recognises this mode by
        // index 0 and shows the test jar for it alone.
        modes.Add(
            new(Global, World)
            {
                GameState = Global.GameStates.Game_Play,
                ForceMorph = true,
                WorldRotation = new(-30, 0, 0),
                DeformAmount = 1,
            }
        );
        // One mode for each definition in the mixer viewer, in its order. The bowl is told apart
        // by name and gets no deformation.
        modes.AddRange(
            Global
                .Viewers.Mixers.Definitions()
                .Select(entry => new TestMode(Global, World)
                {
                    GameState = Global.Steps.Add_Decorations_Create.GameState,
                    Mixer = entry as Definition_Mixer,
                    DeformAmount = entry.Name == Definition_Mixer.BowlName ? 0 : 1,
                })
        );
    }

    protected override void OnUpdate()
    {
        if (isTesting)
            ChangeToSelectedDecoration();
    }

    /// <summary>
    /// Moves the object back to its parent's origin as well, whether it has just been shown or
    /// hidden.
    /// </summary>
    private static void Toggle(SceneObject shown)
    {
        shown.SetActive(!shown.ActiveSelf);
        shown.Transform.LocalPosition = Vector3.Zero;
    }

    private void PopToSlimes() => Global.MainScreens.Navigation.PopToStack(Global.NavigationStacks.Tab_Slimes);

    private void ChangeMode(int step)
    {
        currentMode += step;
        StartTest();
        CurrentMode().AddIngredientsAnimation();
    }

    private void Show(Definition? entry)
    {
        // Null, or an entry of another type, ends as null here, and ChangeToSelectedDecoration
        // then falls back to the first definition.
        decoration = entry as Definition_Decoration;
        ChangeToSelectedDecoration();
    }

    /// <summary>One way of showing the slime.</summary>
    public sealed class TestMode(Global_Properties global, SceneObject world)
    {
        public GameState? GameState { get; init; }
        public Definition_Mixer? Mixer { get; init; }
        public bool ForceMorph { get; init; }
        public Vector3 WorldRotation { get; init; }
        public float DeformAmount { get; init; }

        public void AddIngredientsAnimation()
        {
            if (Mixer is null)
            {
                global.Shapes.Ball.Enter();
                global.GameEvents.Animation.Idle.Raise();
            }
            else
            {
                Mixer.Shape.Enter();
                global.Viewers.Mixers.Select(Mixer, raise: true);
                Mixer.AddIngredients.Raise();
            }
            // Written for both kinds of mode, so that nothing lingers from the one before: going
            // from the first mode to a mixer turns ForceMorph off and sets the world's rotation
            // back to zero.
            global.ForceMorph = ForceMorph;
            global.Variables.Slime_MorphAmount.Value = DeformAmount;
            world.Transform.LocalEulerAngles = WorldRotation;
        }
    }
}
