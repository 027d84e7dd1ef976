/*
 * Shows in a bottle how much of one ingredient is left and in what colour. Setup ties the bottle
 * to an ingredient and listens to it, and each event from it runs UpdateFillAmount, which sets the
 * level and the colour of the LiquidEffect. Ingredients with a fixed look take it from OwnColor,
 * and the others take the colour picked for the current slime. Disabling ends the tie, so a reused
 * bottle needs Setup again.
 */
namespace Mirelune;

/// <summary>Gives a bottle the colour of its ingredient, and empties it as that is poured.</summary>
public sealed class Slime_Bottle_Tilt : CommonBehaviour, IGameEventListener
{
    private Slime_Ingredient? ingredient;

    public required Global_Properties Global { get; init; }
    public LiquidEffect? LiquidEffect { get; init; }
    public Color Color_White { get; init; } = Color.White;
    public Color Color_Clear { get; init; } = Color.White.WithAlpha(0.325f);
    public Color Color_Oozy { get; init; } = Color.White.WithAlpha(0.325f);

    /// <summary>Lasts until the bottle is next disabled.</summary>
    public void Setup(Slime_Ingredient ingredient)
    {
        // Stops listening to the former ingredient while the field still names it. It also clears
        // the field, so the new one must be assigned afterwards.
        OnDisable();
        this.ingredient = ingredient;
        // An inactive bottle registers later, when its activation calls OnEnable. An active one
        // gets no such call and must do it here.
        if (IsActiveAndEnabled)
            OnEnable();
    }

    public void UpdateFillAmount()
    {
        if (ingredient is null || LiquidEffect is null)
            return;
        // The ingredient counts what has been poured, and the liquid what remains: 0.25 poured
        // leaves a level of 0.75.
        LiquidEffect.Level = 1 - ingredient.Value;
        if (IsDebugging())
            DebugLog($"Set Liquid Level - {LiquidEffect.Level}");
        // If neither source gives a colour, as when there is no current slime to pick from, the
        // liquid keeps the colour it had.
        if (OwnColor() is { } own)
            SetLiquidEffectColor(own);
        else if (PickedColor() is { } picked)
            SetColor(picked);
    }

    public void SetColor(Definition_Material_Color color)
    {
        // A rainbow has no single colour, so the flag goes to the material and the tint is white.
        bool isRainbow = Slime_Rainbow.IsRainbow(color);
        LiquidEffect?.IsRainbow = isRainbow;
        SetLiquidEffectColor(isRainbow ? Color.White : color.Color);
    }

    public void SetLiquidEffectColor(Color color) => LiquidEffect?.Color = color;

    /// <summary>The slime's colour that this bottle holds, if it holds one.</summary>
    public Definition_Material_Color? PickedColor()
    {
        Global_Steps steps = Global.Steps;
        Slime_Appearance? appearance = Global.Variables.Slime.Value?.Appearance;
        // The main colour step shares the first colour with Add_Color_1, so either bottle shows
        // Slime_Color1.
        return Holds(steps.Add_Color_1) || Holds(steps.Add_Color_Main) ? appearance?.Slime_Color1
            : Holds(steps.Add_Color_2) ? appearance?.Slime_Color2
            : Holds(steps.Add_Color_3) ? appearance?.Slime_Color3
            : null;
    }

    public void GameEventResponse(GameEvent gameEvent) => UpdateFillAmount();

    protected override void OnEnable()
    {
        ingredient?.RegisterListener(this);
        UpdateFillAmount();
    }

    protected override void OnDisable()
    {
        ingredient?.UnregisterListener(this);
        ingredient = null;
    }

    private Color? OwnColor()
    {
        Global_Steps steps = Global.Steps;
        Global_Defaults defaults = Global.Defaults;
        // The glow colour is multiplied by its intensity, and its alpha is then set to 1, because
        // LiquidEffect reads alpha as opacity and the bottle should stay opaque at any intensity.
        return Holds(steps.Add_Glue_School) ? Color_White
            : Holds(steps.Add_Glue_Clear) || Holds(steps.Add_Activator) ? Color_Clear
            : Holds(steps.Add_Oozy) ? Color_Oozy
            : Holds(steps.Add_GlowInTheDark)
                ? (defaults.GlowInTheDarkColor.Color * defaults.GlowInTheDarkIntensity).WithAlpha(1)
            : null;
    }

    private bool Holds(Sequence_Step_Ingredient step) => ingredient == step.Ingredient;
}
