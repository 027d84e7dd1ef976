namespace Quorvane.Core;

/// <summary>A step that belongs to one screen, with no window over it.</summary>
public abstract class Automation_Step_GameState(GameState gameState) : Automation_Step
{
    public GameState GameState() => gameState;

    public override string Description() => $"{base.Description()}GameState - [{gameState.AssetName}] - ";

    protected override bool ShouldSkip() =>
        ErrorIf(!gameState.IsActive(), "GameState Is Not Active")
        || ErrorIf(Service_Modal.Provider?.Active_ModalContent() is not null, "There Is A Modal Active!");
}
