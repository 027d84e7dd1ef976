namespace Mirelune;

/// <summary>What the two tutorials in which a slime is made have in common.</summary>
public abstract class Onboarding_Sequence_Slime : Onboarding_Sequence
{
    private readonly Onboarding_Step_PointAt_Viewer createSelectMixer = new();
    private readonly Onboarding_Step_PointAt_Viewer createSelect = new();
    private readonly Onboarding_Step_Touch createTouch = new();
    private readonly Onboarding_Step_PointAt_ButtonActions createNext = new();

    public required Global_Properties Global { get; init; }
    public Modal_Content? TutorialModal { get; init; }

    public void ShowModal() => Service_Modal.Required.Display_ModalContent(TutorialModal);

    /// <summary>Arms the steps of making: the mixer, whatever there is to pick or to pour, and Next.</summary>
    protected void AddSlimeActions()
    {
        if (Global.Steps.CurrentStep() is not null)
            SetupChoices(Global.Viewers);
        createSelectMixer.ResetAndStartStep();
        createSelect.ResetAndStartStep();

        // On any other step, a pour that the player had backed out of would hold the hand for good.
        if (Global.Steps.CurrentStepIngredient() is { } step)
            AskToAdd(step);
        createNext.PointAt(Global.ButtonActions.Next);
    }

    /// <summary>Only a viewer that is in sight takes effect.</summary>
    private void SetupChoices(Global_Viewers viewers)
    {
        createSelectMixer.TrySetupWithRange(viewers.Mixers, 0);
        createSelect.TrySetupWithRange(viewers.Bowl_Colors, 1);
        createSelect.TrySetupWithRange(viewers.Slime_Type, 1);
        createSelect.TrySetupWithRange(viewers.Slime_Color_Type, 0);
        createSelect.TrySetupWithRange(viewers.Slime_Color_1, 6);
        createSelect.TrySetupWithRange(viewers.Decorations_Types, 4);
        createSelect.TrySetupWithRange(viewers.Decorations_Materials, 4);
        createSelect.TrySetupWithRange(viewers.Decorations_Colors, 0);
    }

    private void AskToAdd(Sequence_Step_Ingredient step)
    {
        Slime_Ingredient ingredient = step.Ingredient;
        if (step == Global.Steps.Add_Clay_Bowl)
            createTouch.SetupAsPlay(ingredient.ValueToExit(), ingredient);
        else
            createTouch.SetupAsTap(ingredient.ValueToExit(), ingredient);
        createTouch.ResetAndStartStep();
    }
}
