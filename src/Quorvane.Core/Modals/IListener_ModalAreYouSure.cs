namespace Quorvane.Core;

/// <summary>Hears the player's answer to a confirm-or-cancel window.</summary>
public interface IListener_ModalAreYouSure
{
    void DidConfirmOrCancel(bool confirmed);
}
