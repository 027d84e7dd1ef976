namespace Mirelune;

/// <summary>Points a progress bar at the current ingredient's amount.</summary>
public sealed class Slime_Ingredient_ProgressBar_Next : CommonBehaviour, IGameStateGroupListener
{
    public required Global_Properties Global { get; init; }
    public required Update_Event_Variable_Float_ProgressBar ProgressBar { get; init; }

    public void GameStateDidEnter(GameState gameState) => Bind();

    protected override void OnEnable()
    {
        Global.GameStates.Game_Play.GameStateGroup()?.RegisterListener(this);
        Bind();
    }

    protected override void OnDisable() => Global.GameStates.Game_Play.GameStateGroup()?.UnregisterListener(this);

    private void Bind()
    {
        if (Global.Steps.CurrentStepIngredient()?.Ingredient is not { } ingredient)
            return;
        ProgressBar.ProgressBar.IsSlider = ingredient.IsAdjustable;
        ProgressBar.GameEvent = ingredient;
        ProgressBar.ProgressBar.Progress = ingredient.Value;
    }
}
