/*
 * Derives two separate looks from the current slime. UpdateAction sets the dark flag and the main
 * camera's background from the slime's glow together with the state or step, and runs on each
 * event received here. ChangeJarBackground looks at the glow alone, so a shared jar is dark for a
 * glowing slime in any state, and it runs from here when the slime variable itself changes.
 */
namespace Mirelune;

/// <summary>Puts the lights out around a slime that glows: in its states, and while making from the glow powder on.</summary>
public sealed class SlimeManager_GlowInTheDark : Update_State
{
    public required Global_Properties Global { get; init; }
    public required VariableSlime Slime { get; init; }

    /// <summary>On while the scene is shown in the dark.</summary>
    public required Variable_Bool GlowInTheDark { get; init; }
    public required Variable_Color CameraMain_Background { get; init; }
    public required Variable_Color CameraJar_Background { get; init; }
    public required Variable_Color ShareText { get; init; }

    public static Color ColorForBackground(bool glow) => glow ? Color.Black : Color.White;

    public static Color ColorForText(bool glow) => glow ? Color.White : Color.Black;

    public void ChangeJarBackground()
    {
        // With no slime the jar's colours stay as they were, while UpdateAction treats the same
        // case as not dark.
        if (Slime.Value?.Appearance.IsGlowInTheDark() is not { } glow)
            return;
        CameraJar_Background.Value = ColorForBackground(glow);
        ShareText.Value = ColorForText(glow);
    }

    public bool IngredientsAddedAfterGlowInTheDark()
    {
        Global_Steps steps = Global.Steps;
        // The glow step itself counts: if it is at position 4, steps 4 and 5 give true and step 3
        // gives false. Outside the ingredient steps the answer is false.
        return steps.CurrentStepIngredient() is { } step
            && steps.PositionOf(step) >= steps.PositionOf(steps.Add_GlowInTheDark);
    }

    public override void GameEventResponse(GameEvent gameEvent)
    {
        if (gameEvent == Slime)
            ChangeJarBackground();
        UpdateAction();
    }

    protected override void UpdateAction()
    {
        bool isDark =
            Slime.Value?.Appearance.IsGlowInTheDark() == true && (IsOn() || IngredientsAddedAfterGlowInTheDark());
        GlowInTheDark.Value = isDark;
        CameraMain_Background.Value = ColorForBackground(isDark);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Slime.RegisterListener(this);
    }

    protected override void OnDisable()
    {
        Slime.UnregisterListener(this);
        base.OnDisable();
    }
}
