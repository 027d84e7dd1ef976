namespace Mirelune;

/// <summary>Keeps Next disabled until enough of the current ingredient has been poured.</summary>
public sealed class Slime_ingredient_Next : IngredientFollower
{
    public required Update_Event_Variable_Float_Button_Interactable NextButton { get; init; }

    protected override void Bind(Slime_Ingredient? ingredient)
    {
        NextButton.MinRequired = ingredient?.ValueToExit() ?? 0;
        NextButton.GameEvent = ingredient;
        if (ingredient is not null)
            return;
        Global.ButtonActions.Next.IsDisabled = false;
        Global.ButtonActions.Next.UpdateActiveButtons();
    }
}
