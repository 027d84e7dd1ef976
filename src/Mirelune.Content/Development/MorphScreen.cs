/*
 * Sets up a test bench for morphing the main slime. Begin rearranges the game's own slime rig,
 * hangs a jar on it and creates the harness, then attaches harness and button panel to the UI and
 * starts the test. The panel's buttons call the harness's methods directly through Calling,
 * without passing through game events. The changes to the rig and adverts are not undone, so the
 * game stays in this mode.
 */
namespace Mirelune.Content;

/// <summary>The morph harness, with its test jar and a panel of buttons in place of the screens' headers.</summary>
public static class MorphScreen
{
    /// <summary>
    /// The panel's height rests on this: three rows of 124, two gaps of 12 and a padding of 18
    /// above and below make 432, the height given to AtTop. Change them together.
    /// </summary>
    private const float RowHeight = 124;

    /// <summary>Call it once the game has started.</summary>
    public static void Begin(GameContent game)
    {
        // The harness passes through the Slimes tab at every change of mixer, which would bring up an advert.
        game.Player.Ads.AdsEnabled = false;
        // Comes after adverts are switched off, so that the service sees that setting when it
        // decides whether to load.
        Service_Ads.Required.LoadAdsIfNeeded();

        SceneObject rig = game.MainSlime.Rig.At(0, -0.9f).Scaled(0.9f);
        // The shadow is looked for among inactive objects too, since the rig may not be showing
        // yet. A rig without one is left as it is.
        rig.GetComponentInChildren<SlimeShadow>(includeInactive: true)?.Enabled = false;
        var jar = new JarModel();
        jar.Label.SetActive(false);
        var harness = new SlimeManager_Morpher_Test
        {
            Global = game.Global,
            TestJar = new() { Name = "Test Jar" },
            World = rig,
            Jar = jar.Glass,
            Lid = jar.Lid,
            Animator = game.Workshop.Animations,
        };
        // The component that follows TestJar sits on the parent, not on the jar itself, so it
        // stays active while the jar is hidden and can show it again. Hanging both on the rig
        // makes the jar share its position and scale.
        rig.With(
            new SceneObject("Test Jar").With(
                new Update_State_SceneObject_Active { VariableBools = [harness.TestJar], GameObjects = [jar.Root] },
                jar.Root
            )
        );
        Service_UI.Scene.ModalParent.SceneObject.With(Panel(harness).With(harness).OnLayer(Layers.UI));
        // The harness is started only after it has been attached to the panel in the UI, and a
        // decoration is chosen only after the test has started.
        harness.StartTest();
        harness.NextDecoration();
    }

    /// <summary>
    /// Full Coverage is 512 wide to match two ordinary commands of 250 with the gap of 12 between
    /// them.
    /// </summary>
    private static SceneObject Panel(SlimeManager_Morpher_Test harness) =>
        Column(
                12,
                Line(
                    Stepper("Mixer", harness.PrevMixer, harness.NextMixer),
                    Command("Start", harness.StartTest),
                    Command("Stop", harness.StopTest)
                ),
                Line(
                    Stepper("Decoration", harness.PrevDecoration, harness.NextDecoration),
                    Command("First", harness.FirstDecoration)
                ),
                Line(
                    Command("Jar", harness.ToggleJar),
                    Command("Lid", harness.ToggleLid),
                    Command("Full Coverage", harness.ToggleFullCoverage, width: 512)
                )
            )
            .Filled()
            .Padded(40, 18)
            .Backed(null, Palette.Paper)
            .AtTop(432);

    private static SceneObject Line(params ReadOnlySpan<ISceneElement?> controls) =>
        Row(12, controls).Aligned(Anchors.Left).Height(RowHeight);

    private static SceneObject Stepper(string title, Action back, Action forward) =>
        Group(
                title,
                Text(title, 48),
                Calling(back, Named($"Previous {title}").AsDisc(Icons.Back, size: RowHeight)).Pin(Anchors.Left),
                Calling(forward, Named($"Next {title}").AsDisc(Icons.Forward, size: RowHeight)).Pin(Anchors.Right)
            )
            .Width(540)
            .Height(RowHeight);

    private static SceneObject Command(string title, Action run, float width = 250) =>
        Calling(run, Named(title).AsSoftPill(title, width: width, height: RowHeight));

    private static ButtonAction Named(string name) => new() { Name = $"Button_{name}" };

    /// <summary>
    /// Takes only the look and name from the button action and hooks the harness method to the
    /// built button's click. Each call subscribes once to the button it has just made, so no button
    /// runs its method twice.
    /// </summary>
    private static SceneObject Calling(Action run, ButtonAction look)
    {
        SceneObject piece = Buttons.For(look).Get(out Button button);
        button.OnClick.Invoked += run;
        return piece;
    }
}
