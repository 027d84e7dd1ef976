/*
 * Selects the first decoration type again when told that CreateOrSell_Create was entered while a
 * step ahead of Pick_Decorations_Type in AllSteps is active. If only that step or a later one is
 * active, the picker keeps its selection.
 */
namespace Mirelune;

/// <summary>Resets the decoration picker when a making starts before that picker's step.</summary>
public sealed class SlimeManager_Decorations_Types : CommonBehaviour, IGameStateGroupListener
{
    public required Global_Properties Global { get; init; }

    public void GameStateDidEnter(GameState gameState)
    {
        if (gameState != Global.GameStates.CreateOrSell_Create)
            return;
        foreach (
            Sequence_Step step in Global.Steps.AllSteps().TakeWhile(step => step != Global.Steps.Pick_Decorations_Type)
        )
            if (step.IsActive())
                Global.Viewers.Decorations_Types.ClearSelected_AndSelect_FirstDefinition();
    }

    protected override void OnEnable() => Global.GameStates.Game_Play.GameStateGroup()?.RegisterListener(this);

    protected override void OnDisable() => Global.GameStates.Game_Play.GameStateGroup()?.UnregisterListener(this);
}
