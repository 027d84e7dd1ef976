/*
 * Keeps at most one tutorial step active and decides when the screen is calm enough to show it.
 * When a modal window, a screen or an advert has settled, the active step is stopped and the
 * listeners are asked in turn to arm theirs; a step that starts reports back through DidStartStep.
 * From then on each late update drives the step, hides its overlay or stops it. Stopping a step
 * also makes the listeners choose again, so control can re-enter ContinueWhenReady.
 */
namespace Quorvane.Core;

/// <inheritdoc cref="IService_Onboarding"/>
public sealed class ServiceProvider_Onboarding
    : ServiceBehaviour<Config_Onboarding>,
        IService_Onboarding,
        IListenerGroupResponse<IServiceListener_Onboarding>,
        IServiceListener_Modal,
        IServiceListener_Navigation,
        IServiceListener_Ads
{
    private readonly ListenerGroup<IServiceListener_Onboarding> listeners;
    private Onboarding_Step? active;
    private Onboarding_Canvas? canvas;

    public ServiceProvider_Onboarding() => listeners = new(this);

    private static bool ModalIsAnimating => Service_Modal.Provider?.IsAnimating() == true;
    private static bool AdIsShowing => Service_Ads.Provider?.IsShowingAd() == true;
    private static bool NavigationIsAnimating => Service_Navigation.Provider?.IsAnimating() == true;

    public override string ConfigNameSuffix() => "Onboarding";

    public override void MyEnable()
    {
        // ResetAndStartStep refuses to start while a step is active, so one left over from before
        // a disable would block the others.
        active = null;
        Service_Onboarding.Provider = this;
        Service_Modal.Provider?.RegisterListener(this);
        Service_Navigation.Provider?.RegisterListener(this);
    }

    public Onboarding_Step? ActiveStep() => active;

    public void DidStartStep(Onboarding_Step step)
    {
        if (IsDebugging())
            DebugLog("Did Start Step - " + step.Description());
        active = step;
    }

    public void DidStopStep(Onboarding_Step? step)
    {
        // Ends the recursion: ContinueWhenReady stops the active step, which comes back here, and
        // with null there is nothing left to do.
        if (step is null || step != active)
            return;
        if (IsDebugging())
            DebugLog($"Stop Step - {step.GetType().Name} completed {step.IsComplete}");
        // Must be cleared before ContinueWhenReady, which would otherwise stop this same step
        // again and find no free place for a new one.
        active = null;
        HideOverlay();
        ContinueWhenReady();
    }

    public bool CanShow() => !ModalIsAnimating && !AdIsShowing && !NavigationIsAnimating;

    /// <summary>Stops the active step and, if the screen is at rest, lets the listeners choose again.</summary>
    public void ContinueWhenReady()
    {
        // The advert service is enabled after this one, if at all.
        Service_Ads.Provider?.RegisterListener(this);
        StopActiveStep();
        if (!CanShow())
            return;
        // If stopping a step above has already led to a new one, this second round finds it
        // active, and ResetAndStartStep turns the other steps away.
        listeners.Iterate(this);
        UpdateActiveStep();
    }

    /// <summary>The overlay, which is made on first need.</summary>
    public Onboarding_Canvas Canvas() =>
        canvas ??= Config.OnboardingCanvas.Instantiate().GetComponent<Onboarding_Canvas>()!;

    public Hand_Pointer Hand_OnStart() => Canvas().Hand;

    /// <summary>
    /// Uses the field rather than Canvas(), so that hiding an overlay that was never needed does
    /// not create it.
    /// </summary>
    public void Hand_Stop() => canvas?.Hand.Stop();

    public void Mask_Disable() => canvas?.DisableMask();

    public void Mask_SetToRect(RectTransform rect) => Canvas().SetMaskToRect(rect);

    public void Mask_EnableFullScreen() => Canvas().EnableFullScreenMask();

    public void LogActiveStatus() => active?.LogStatus();

    public void LogCanShow()
    {
        Logging.Log(this, $"Modal Is Animating {ModalIsAnimating}");
        Logging.Log(this, $"Ads Are Showing {AdIsShowing}");
        Logging.Log(this, $"Navigation Is Animating {NavigationIsAnimating}");
    }

    public void RegisterListener(IServiceListener_Onboarding listener) => listeners.Add(listener);

    public void UnregisterListener(IServiceListener_Onboarding listener) => listeners.Remove(listener);

    public void ListenerGroupResponse(IServiceListener_Onboarding listener) => listener.ContinueToNextStep(this);

    public void ModalServiceResponse(Modal_Window window, IServiceListener_Modal.EventType type)
    {
        // Only the settled events count. The start of an animation needs no event, as
        // UpdateActiveStep checks CanShow in every late update.
        if (type is IServiceListener_Modal.EventType.DidDisplay or IServiceListener_Modal.EventType.DidDismiss)
            ContinueWhenReady();
    }

    public void NavigationEvent(Screen_Content content, IServiceListener_Navigation.EventType type)
    {
        if (
            type is IServiceListener_Navigation.EventType.DidDisplay or IServiceListener_Navigation.EventType.DidDismiss
        )
            ContinueWhenReady();
    }

    public void DidCloseAd(AdsType adsType, bool earnedReward) => ContinueWhenReady();

    protected override void OnLateUpdate() => UpdateActiveStep();

    protected override void OnDisable()
    {
        Service_Onboarding.Provider = null;
        Service_Ads.Provider?.UnregisterListener(this);
        Service_Modal.Provider?.UnregisterListener(this);
        Service_Navigation.Provider?.UnregisterListener(this);
    }

    /// <summary>A panel in front, such as the share panel, holds the step: the hand would point behind it.</summary>
    private void UpdateActiveStep()
    {
        // Hides the overlay but leaves the step active, so it carries on where it was once the
        // screen is free.
        if (!CanShow() || FrontPanel.IsAnyOpen)
            HideOverlay();
        else if (active?.CanStartStep() == true)
            active.UpdateStep(this, Hand_OnStart());
        else
            StopActiveStep();
    }

    private void StopActiveStep()
    {
        // The step lets go of its own listeners first; DidStopStep then frees the place and may
        // start another step.
        active?.StopStep();
        DidStopStep(active);
    }

    private void HideOverlay()
    {
        Hand_Stop();
        Mask_Disable();
    }
}
