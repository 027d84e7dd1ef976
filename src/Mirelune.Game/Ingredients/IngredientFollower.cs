namespace Mirelune;

/// <summary>Keeps a control pointed at the ingredient of whichever step the player is on.</summary>
public abstract class IngredientFollower : CommonBehaviour, IGameStateGroupListener
{
    public required Global_Properties Global { get; init; }

    private GameState_Group? Screens => Global.GameStates.Game_Play.GameStateGroup();

    public void GameStateDidEnter(GameState gameState) => Follow();

    /// <param name="ingredient">None outside the ingredient steps.</param>
    protected abstract void Bind(Slime_Ingredient? ingredient);

    protected override void OnEnable()
    {
        Screens?.RegisterListener(this);
        Follow();
    }

    protected override void OnDisable() => Screens?.UnregisterListener(this);

    private void Follow() => Bind(Global.Steps.CurrentStepIngredient()?.Ingredient);
}
