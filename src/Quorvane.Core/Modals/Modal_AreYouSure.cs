namespace Quorvane.Core;

/// <summary>Asks the player to confirm or cancel, and reports the first answer.</summary>
public sealed class Modal_AreYouSure : DataAsset, IGameEventListener
{
    private IListener_ModalAreYouSure? listener;

    public required ButtonAction Confirm { get; init; }
    public required ButtonAction Cancel { get; init; }

    /// <summary>A dynamic content that lists both actions.</summary>
    public required Modal_Content_Items Modal { get; init; }

    public void ShowModal(IListener_ModalAreYouSure listener, string title, string message)
    {
        this.listener = listener;
        Confirm.GameEvent()?.RegisterListener(this);
        Cancel.GameEvent()?.RegisterListener(this);
        Modal.Display_ModalWindow_Dynamic(null, title, message);
    }

    public void GameEventResponse(GameEvent gameEvent)
    {
        Confirm.GameEvent()?.UnregisterListener(this);
        Cancel.GameEvent()?.UnregisterListener(this);
        listener?.DidConfirmOrCancel(gameEvent == Confirm.GameEvent());
    }
}
