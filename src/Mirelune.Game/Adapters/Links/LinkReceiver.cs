namespace Mirelune;

/// <summary>Takes links that are pasted into the window or dropped on it.</summary>
public sealed class LinkReceiver : SceneComponent
{
    protected override void OnEnable() => Application.Events.TextDropped += OutsideServices.Current.DataLinks.Receive;

    protected override void OnDisable() => Application.Events.TextDropped -= OutsideServices.Current.DataLinks.Receive;

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.V, KeyModifiers.Shortcut) || EventSystem.Current.IsTyping)
            return;
        if (Application.System.Clipboard is { Length: > 0 } text)
            OutsideServices.Current.DataLinks.Receive(text);
    }
}
