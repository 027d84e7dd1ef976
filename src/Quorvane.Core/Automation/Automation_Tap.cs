namespace Quorvane.Core;

/// <summary>
/// A step's tap on an action's button. It waits frame by frame for the button to come within reach, and taps again
/// when a tap was not taken as a click, as a player would who saw nothing happen. Until it is clicked it knows what
/// keeps the button out of reach.
/// </summary>
internal sealed class Automation_Tap(ButtonAction action) : IServiceListener_DateTime, IButtonActionListener
{
    /// <summary>Enough for the finger to come down and lift, and for the click to be heard.</summary>
    private const int FramesToClick = 4;

    private bool isTapping;

    /// <summary>What it waits for, to follow "waited": none once its tap has been taken.</summary>
    public string? Waiting { get; private set; }

    public void Start()
    {
        isTapping = true;
        action.RegisterListener(this);
        TryNow();
    }

    public void Stop()
    {
        isTapping = false;
        Waiting = null;
        action.UnregisterListener(this);
    }

    public void ButtonActionEvent(ButtonAction buttonAction, IButtonActionListener.EventType type)
    {
        if (type == IButtonActionListener.EventType.DidClick)
            Stop();
    }

    public void DidWaitForFrames()
    {
        if (isTapping)
            TryNow();
    }

    private void TryNow()
    {
        Taps.Found found = Taps.Find(action);
        bool tapped = Taps.TryTap(found, Taps.SpareFinger);
        Waiting = tapped ? $"for {found.Sought} to take a tap" : $"to tap {found}";
        Service_DateTime.Required.WaitForFrames(this, tapped ? FramesToClick : 1);
    }
}
