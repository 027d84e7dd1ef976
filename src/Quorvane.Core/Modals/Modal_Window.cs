namespace Quorvane.Core;

/// <summary>The root of a window: it holds the content being shown and slides with its <see cref="Modal"/>.</summary>
public class Modal_Window : CommonBehaviour, IModalListener
{
    private Modal_Content? modalContent;
    private IModalWindowListener? listener;

    /// <summary>Its main animation lies on the window's root, since that is the object which a show activates.</summary>
    public required Modal Modal { get; init; }

    public Modal_Content? ModalContent() => modalContent;

    public bool IsAnimating() => Modal.IsAnimating();

    public void Setup_ModalWindow(Modal_Content content) => modalContent = content;

    public void Display_ModalWindow(IModalWindowListener? listener)
    {
        DebugLog($"Display Modal Window {modalContent?.Name}");
        this.listener = listener;
        Modal.ShowModal(animated: true, animateChildren: true, this);
    }

    public void Dismiss_ModalWindow(IModalWindowListener? listener)
    {
        DebugLog($"Dismiss Modal Window {modalContent?.Name}");
        this.listener = listener;
        Modal.HideModal(animated: true, animateChildren: true, this);
    }

    void IModalListener.DidAnimate(Modal modal, Modal_Animation.PositionType type) => listener?.DidAnimate(this, type);
}
