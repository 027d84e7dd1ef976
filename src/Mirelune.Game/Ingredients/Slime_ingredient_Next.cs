namespace Mirelune;

/// <summary>
/// Keeps Next disabled until enough of the current ingredient has been poured, and while a mixer that is not the
/// player's is in the middle of the mixers: Next would go on with the one chosen before, which is out of sight.
/// </summary>
public sealed class Slime_ingredient_Next : IngredientFollower, IDefinitionViewerListener
{
    public required Update_Event_Variable_Float_Button_Interactable NextButton { get; init; }

    private VariableDefinition_Viewer Mixers => Global.Viewers.Mixers;

    public void DefinitionViewerResponse(
        VariableDefinition_Viewer viewer,
        Definition? definition,
        IDefinitionViewerListener.EventType type
    )
    {
        if (
            type is IDefinitionViewerListener.EventType.DidFocus or IDefinitionViewerListener.EventType.DidSelect
            && NextButton.GameEvent is null
        )
            EnableUnlessALockedMixerIsInTheMiddle();
    }

    protected override void Bind(Slime_Ingredient? ingredient)
    {
        NextButton.MinRequired = ingredient?.ValueToExit() ?? 0;
        NextButton.GameEvent = ingredient;
        if (ingredient is null)
            EnableUnlessALockedMixerIsInTheMiddle();
    }

    protected override void OnEnable()
    {
        Mixers.RegisterListener(this);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Mixers.UnregisterListener(this);
        base.OnDisable();
    }

    private void EnableUnlessALockedMixerIsInTheMiddle()
    {
        ButtonAction next = Global.ButtonActions.Next;
        next.IsDisabled =
            Global.GameStates.Game_Select_Mixer.IsActive() && Mixers.Focused() is { } middle && !middle.IsUnlocked();
        next.UpdateActiveButtons();
    }
}
