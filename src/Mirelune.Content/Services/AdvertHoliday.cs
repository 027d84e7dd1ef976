namespace Mirelune.Content;

/// <summary>Starts a new player with the interstitials' cap used up, so that none comes during the tutorials.</summary>
internal sealed class AdvertHoliday : CommonBehaviour, ILoadSaveListener
{
    public required CoolDownTimer Cap { get; init; }

    /// <summary>How long after the first start the cap's first window opens.</summary>
    public required TimeSpan Length { get; init; }

    public void LoadSaveResponse(ILoadSaveListener.EventType eventType)
    {
        if (eventType == ILoadSaveListener.EventType.LoadDefaults)
            (Cap.TicksFirstDate, Cap.NumberPerformed) = ((CoolDownTimer.Now() + Length).Ticks, Cap.NumberAllowed);
    }

    protected override void OnEnable() => Service_LoadSave.Provider?.RegisterListener(this);

    protected override void OnDisable() => Service_LoadSave.Provider?.UnregisterListener(this);
}
