namespace Mirelune;

/// <summary>
/// Takes links that are pasted into the window or dropped on it. Of a dropped list of addresses it takes the first
/// that is a link of the game's, and passes over the others, which were never meant for it. A text longer than any
/// message around a link is passed over too, and not kept.
/// </summary>
public sealed class LinkReceiver : SceneComponent
{
    protected override void OnEnable()
    {
        Application.Events.TextDropped += ReceiveText;
        Application.Events.AddressesDropped += ReceiveFirstLink;
    }

    protected override void OnDisable()
    {
        Application.Events.TextDropped -= ReceiveText;
        Application.Events.AddressesDropped -= ReceiveFirstLink;
    }

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.V, KeyModifiers.Shortcut) || EventSystem.Current.IsTyping)
            return;
        if (Application.System.Paste(LinkCodec.MaxTextLength) is { Length: > 0 } text)
            OutsideServices.Current.DataLinks.Receive(text);
    }

    private static void ReceiveText(string text)
    {
        if (text.Length <= LinkCodec.MaxTextLength)
            OutsideServices.Current.DataLinks.Receive(text);
    }

    private static void ReceiveFirstLink(IReadOnlyList<string> addresses)
    {
        foreach (string address in addresses)
            if (address.StartsWith(LinkCodec.Prefix, StringComparison.OrdinalIgnoreCase))
            {
                OutsideServices.Current.DataLinks.Receive(address);
                return;
            }
    }
}
