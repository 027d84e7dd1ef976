namespace Quorvane.Core;

/// <summary>Shows modal windows over the screens, one at a time, in the order they were asked for.</summary>
public interface IService_Modal : IEvent<IServiceListener_Modal>, IEvent<IServiceListener_ModalBG>
{
    Config_Modal Config { get; }

    /// <summary>Turns the backdrop opaque, whether or not a window is open.</summary>
    void BlockScreen(bool block);

    Modal_Content? Active_ModalContent();

    Modal_Window? Active_ModalWindow();

    /// <summary>True for the active content only: a queued one is not showing.</summary>
    bool IsShowing(Modal_Content content);

    bool IsAnimating();

    void Display_ModalContent(Modal_Content? content);

    /// <summary>Closes a content's window, once it has slid in, or takes the content off the queue.</summary>
    void Dismiss_ModalContent(Modal_Content? content);

    void Dismiss_AllModals();
}
