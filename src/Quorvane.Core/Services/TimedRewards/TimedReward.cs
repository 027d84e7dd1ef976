namespace Quorvane.Core;

/// <summary>A button action that is available while its cool-down timer allows, and counts down otherwise.</summary>
public sealed class TimedReward : ButtonAction
{
    private const double SecondsBetweenRefreshes = 0.5;

    private DateTime lastUpdate;

    public CoolDownTimer? CoolDownTimer { get; set; }

    /// <summary>Mirrors <see cref="TimerIsReady"/>, for the interface to bind to.</summary>
    public Variable_Bool? IsReady { get; set; }

    /// <summary>Shows the reward in the watch-video window, when it is no item.</summary>
    public Sprite? OfferPicture { get; set; }
    public string IsReadySubtitle { get; set; } = "";

    /// <summary>Whether the action needs a rewarded advert to be loaded.</summary>
    public bool IsRewarded { get; set; }

    public bool CanPerformAction() => CoolDownTimer?.CanPerformAction() ?? true;

    public bool TimerIsReady() => CoolDownTimer?.CanPerformAction() ?? false;

    public void DidPerformAction() => CoolDownTimer?.DidPerformCoolDownAction();

    /// <summary>Negative when the clock was set back.</summary>
    public double SecondsSinceLastUpdate() => (DateTimeCalculations.Now - lastUpdate).TotalSeconds;

    public void UpdateReward()
    {
        if (CoolDownTimer is null)
            return;
        if (SecondsSinceLastUpdate() is >= SecondsBetweenRefreshes or < 0)
            Refresh();
        IsReady?.Value = TimerIsReady();
    }

    /// <summary>Brings the subtitle and the buttons up to date at once.</summary>
    public void Refresh()
    {
        if (CoolDownTimer is null)
            return;
        lastUpdate = DateTimeCalculations.Now;
        (string subtitle, bool isDisabled) =
            IsRewarded && Service_Ads.Provider?.CanShowRewarded() != true ? ("Video Unavailable", true)
            : TimerIsReady() ? (IsReadySubtitle, false)
            : (CoolDownTimer.TimerString(), true);

        // Redrawing a button that has not changed would lift it from under a finger.
        if (subtitle == Subtitle.ActiveText && isDisabled == IsDisabled)
            return;
        Subtitle.ActiveText = subtitle;
        IsDisabled = isDisabled;
        UpdateActiveButtons();
    }
}
