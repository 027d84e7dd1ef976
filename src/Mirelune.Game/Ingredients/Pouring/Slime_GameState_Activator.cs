/*
 * Adds the state of each ingredient step, skipping steps without one, to GameStates before the
 * base OnCreate runs.
 */
namespace Mirelune;

/// <summary>Shows objects during every ingredient step.</summary>
public sealed class Slime_GameState_Activator : Update_State_SceneObject_Active
{
    public required Global_Properties Global { get; init; }

    protected override void OnCreate()
    {
        GameStates.AddRange(Global.Steps.IngredientSteps().Select(step => step.GameState).OfType<GameState>());
        base.OnCreate();
    }
}
