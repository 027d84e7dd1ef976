namespace Mirelune;

/// <summary>Keeps Next disabled until enough of the current ingredient has been poured.</summary>
public sealed class Slime_ingredient_Next : CommonBehaviour, IGameStateGroupListener
{
    public required Global_Properties Global { get; init; }
    public required Update_Event_Variable_Float_Button_Interactable NextButton { get; init; }

    public void GameStateDidEnter(GameState gameState) => Bind();

    protected override void OnEnable()
    {
        Global.GameStates.Game_Play.GameStateGroup()?.RegisterListener(this);
        Bind();
    }

    protected override void OnDisable() => Global.GameStates.Game_Play.GameStateGroup()?.UnregisterListener(this);

    private void Bind()
    {
        Slime_Ingredient? ingredient = Global.Steps.CurrentStepIngredient()?.Ingredient;
        NextButton.MinRequired = ingredient?.ValueToExit() ?? 0;
        NextButton.GameEvent = ingredient;
        if (ingredient is not null)
            return;
        Global.ButtonActions.Next.IsDisabled = false;
        Global.ButtonActions.Next.UpdateActiveButtons();
    }
}
