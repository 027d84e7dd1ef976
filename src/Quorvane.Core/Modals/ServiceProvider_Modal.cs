/*
 * Shows one modal window at a time and keeps further contents waiting in order. Display and
 * dismiss calls only record a request, in the queue or in a flag, and ProcessQueue then acts on it
 * if the phase allows. The window reports the end of each slide through DidAnimate, which moves
 * the phase on, tells the listeners and calls ProcessQueue again. Requests made in mid-slide or in
 * the middle of an announcement are therefore held until that next call.
 */
using static Quorvane.Core.IServiceListener_Modal;

namespace Quorvane.Core;

/// <summary>Queues modal contents and takes each one's window through its four announcements.</summary>
public sealed class ServiceProvider_Modal
    : ServiceBehaviour<Config_Modal>,
        IService_Modal,
        IModalWindowListener,
        IListenerGroupResponse<IServiceListener_Modal>,
        IListenerGroupResponse<IServiceListener_ModalBG>
{
    /// <summary>
    /// Waiting contents, oldest first. The active content is not among them, because DisplayNext
    /// removes it before showing it.
    /// </summary>
    private readonly List<Modal_Content> queued = [];
    private readonly PooledItems pooledItems = new();
    private readonly ListenerGroup<IServiceListener_Modal> listeners;
    private readonly ListenerGroup<IServiceListener_ModalBG> listenersBG;
    private Modal_Window? activeWindow;
    private Modal_Content? activeContent;
    private Phase phase;
    /// <summary>
    /// A dismissal still to be carried out. One asked for while the window slides in stays set
    /// until the window is shown.
    /// </summary>
    private bool dismissActive;
    /// <summary>
    /// Null until the first call of BlockScreen, so that even a first call with false reaches the
    /// listeners.
    /// </summary>
    private bool? blocked;
    /// <summary>
    /// Holds the arguments of the current announcement, since the listener group hands back only
    /// the listener.
    /// </summary>
    private (Modal_Window Window, EventType Type) announcement;

    public ServiceProvider_Modal()
    {
        listeners = new(this);
        listenersBG = new(this);
    }

    /// <summary>
    /// ProcessQueue starts something only in Idle or Shown; the two sliding phases end in
    /// DidAnimate.
    /// </summary>
    private enum Phase
    {
        Idle,
        SlidingIn,
        Shown,
        SlidingOut,
    }

    public override string ConfigNameSuffix() => "Modal";

    public override void MyEnable()
    {
        activeWindow = null;
        activeContent = null;
        phase = Phase.Idle;
        dismissActive = false;
        queued.Clear();
        Service_Modal.Provider = this;
    }

    public Modal_Content? Active_ModalContent() => activeContent;

    public Modal_Window? Active_ModalWindow() => activeWindow;

    public bool IsAnimating() => activeWindow?.IsAnimating() == true;

    /// <summary>
    /// True for the active content only, from before WillDisplay until the slide out has ended. A
    /// queued content gives false and is merely mentioned in the log.
    /// </summary>
    public bool IsShowing(Modal_Content content)
    {
        bool active = content == activeContent;
        if (IsDebugging())
            DebugLog($"Is Showing? - {content.Name} - Active? - {active} - Queued? - {queued.Contains(content)}");
        return active;
    }

    public void Display_ModalContent(Modal_Content? content)
    {
        if (content is null)
            return;

        // A content may be queued or active, but not both and not twice, so a repeat is refused
        // with a warning.
        if (content == activeContent || queued.Contains(content))
        {
            string place = content == activeContent ? "active" : "in the queue";
            string refusal = $"Modal is trying to be created but is already {place} - {content.Name}";
            Logging.Log(this, refusal, Logging.LogType.Warning);
            return;
        }

        DebugLog($"Display Modal Content - Add To Queue - {content.Name}");
        queued.Add(content);
        ProcessQueue();
    }

    public void Dismiss_ModalContent(Modal_Content? content)
    {
        if (content is null)
            return;

        if (queued.Remove(content))
            DebugLog($"Dimiss Modal Content - Remove From Queue - {content.Name}");
        else if (content == activeContent)
        {
            DebugLog($"Dismiss Modal Content - Dismiss Active - {content.Name}");
            // Only marks the wish; ProcessQueue acts on it at once if the window is fully shown,
            // or else after the slide in.
            dismissActive = true;
        }
        else
            Logging.Log($"Dismiss Modal Content - Nothing To Dimiss! - {content.Name}", Logging.LogType.Error);
        ProcessQueue();
    }

    public void Dismiss_AllModals()
    {
        if (activeContent is null && queued.Count == 0)
        {
            DebugLog("Dimiss All Modal Windows - Nothing Active");
            return;
        }

        if (activeContent is not null)
        {
            DebugLog($"Dimiss All Modal Windows - Set Flag To Dismiss Active - {activeContent.Name}");
            dismissActive = true;
        }
        DebugLog($"Dimiss All Modal Windows - Clear Queue Count - {queued.Count}");
        // Emptied before ProcessQueue, whose WillDismiss announcement may lead listeners to queue
        // new contents that must survive. With A active and B and C queued, only A is left to
        // slide out.
        queued.Clear();
        ProcessQueue();
    }

    public void BlockScreen(bool block)
    {
        if (blocked == block)
            return;
        blocked = block;
        listenersBG.Iterate(this);
    }

    public void RegisterListener(IServiceListener_Modal listener) => listeners.Add(listener);

    public void UnregisterListener(IServiceListener_Modal listener) => listeners.Remove(listener);

    public void RegisterListener(IServiceListener_ModalBG listener) => listenersBG.Add(listener);

    public void UnregisterListener(IServiceListener_ModalBG listener) => listenersBG.Remove(listener);

    public void ListenerGroupResponse(IServiceListener_Modal listener) =>
        listener.ModalServiceResponse(announcement.Window, announcement.Type);

    public void ListenerGroupResponse(IServiceListener_ModalBG listener) => listener.BlockScreen(blocked == true);

    void IModalWindowListener.DidAnimate(Modal_Window window, Modal_Animation.PositionType type)
    {
        if (type == Modal_Animation.PositionType.In)
        {
            DebugLog($"Modal Window Did Animate In - {activeContent}");
            phase = Phase.Shown;
            AnnounceUpdate(EventType.DidDisplay, window);
        }
        else
        {
            DebugLog($"Modal Window Did Animate Out - {activeContent}");
            // Cleared before DidDismiss is announced, so listeners already find no active modal,
            // and the window they receive has gone back to the pool.
            activeWindow = null;
            activeContent = null;

            // A dismissal asked for on the way out was meant for this window, not for the next.
            dismissActive = false;
            pooledItems.ReleaseSceneObject(window.SceneObject);
            phase = Phase.Idle;
            AnnounceUpdate(EventType.DidDismiss, window);
        }
        // Runs after the announcement, to pick up a dismissal or a content that was held back,
        // including those the listeners have just asked for.
        ProcessQueue();
    }

    protected override void OnDisable() => Service_Modal.Provider = null;

    private void ProcessQueue()
    {
        // A listener may display or dismiss from within its callback. Going on here would start a
        // second announcement and overwrite the window and event that the remaining listeners are
        // still to receive.
        if (listeners.IsIterating())
            return;

        DebugLog("Process Queue");
        if (phase == Phase.Shown && dismissActive && activeWindow is not null)
            Dismiss(activeWindow);
        else if (phase == Phase.Idle && queued.Count > 0)
            DisplayNext();
    }

    private void Dismiss(Modal_Window window)
    {
        DebugLog($"Dismiss Active Window - {activeContent}");
        // Set before the window is told to move, so that a window which answers at once does not
        // have its new phase overwritten.
        phase = Phase.SlidingOut;
        AnnounceUpdate(EventType.WillDismiss, window);
        window.Dismiss_ModalWindow(this);
    }

    private void DisplayNext()
    {
        Modal_Content content = queued[0];
        queued.RemoveAt(0);
        DebugLog($"Show Modal Content - {content}");

        // The content's own template wins over the configured default.
        Modal_Window window = pooledItems.GetPrefab(content.Prefab ?? Config.PrefabModal);
        window.SceneObject.SetParent(Service_UI.Scene.ModalParent.SceneObject, setActive: false);
        window.Setup_ModalWindow(content);
        activeWindow = window;
        // Window, content and phase are all in place before WillDisplay, so listeners can already
        // query the service.
        activeContent = content;
        phase = Phase.SlidingIn;

        AnnounceUpdate(EventType.WillDisplay, window);
        window.Display_ModalWindow(this);
    }

    private void AnnounceUpdate(EventType type, Modal_Window window)
    {
        DebugLog($"Announce Update - {type} - {window.ModalContent()}");
        announcement = (window, type);
        listeners.Iterate(this);
    }
}
