/*
 * Registers itself as the consent form when enabled, and turns Yes, No or Escape into one answer
 * for the callback given to Ask.
 */
namespace Mirelune;

/// <summary>The form that asks whether usage may be recorded. Escape means no.</summary>
public sealed class ConsentPanel : FrontPanel, IConsentForm
{
    private Action<bool>? answered;

    public required Button Yes { get; init; }
    public required Button No { get; init; }

    public void Ask(Action<bool> answered)
    {
        this.answered = answered;
        Open();
    }

    protected override void OnCreate()
    {
        Yes.OnClick.Invoked += () => Answer(agreed: true);
        No.OnClick.Invoked += () => Answer(agreed: false);
    }

    protected override void OnEnable() => OutsideServices.Current.StoredConsent.Form = this;

    protected override void OnEscape() => Answer(agreed: false);

    private void Answer(bool agreed)
    {
        // Taken and cleared before the call, so a second click finds null, and a callback that
        // asks again keeps its new question.
        Action<bool>? waiting = answered;
        answered = null;
        Hide();
        waiting?.Invoke(agreed);
    }
}
