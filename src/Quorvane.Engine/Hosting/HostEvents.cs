namespace Quorvane.Engine;

/// <summary>Where a host reports what happens, and where the game listens for what is not plain input.</summary>
public sealed class HostEvents(Stage stage)
{
    /// <summary>
    /// The longest text that a paste or a drop brings in. A longer one is passed over unread: no game takes that much
    /// at once, and holding it could take all the memory there is.
    /// </summary>
    public const int MaxTextLength = 1 << 18;

    /// <summary>Text was dropped on the window, no longer than <see cref="MaxTextLength"/>.</summary>
    public event Action<string>? TextDropped;

    /// <summary>Addresses were dropped on the window, such as a link dragged from a page. Files are left out.</summary>
    public event Action<IReadOnlyList<string>>? AddressesDropped;

    public event Action? LowMemory;

    public InputState Input { get; } = new();
    public bool HasFocus { get; private set; } = true;

    /// <summary>Losing the focus is the game's pause.</summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        if (!focused)
            Input.CancelTouches();
        stage.Schedule.Broadcast(focused ? Hook.Focus : Hook.Blur);
        stage.Schedule.Broadcast(focused ? Hook.Resume : Hook.Pause);
    }

    public void DropText(string text) => TextDropped?.Invoke(text);

    public void DropAddresses(IReadOnlyList<string> addresses) => AddressesDropped?.Invoke(addresses);

    public void ReportLowMemory() => LowMemory?.Invoke();

    public void RequestQuit() => stage.Quit();
}
