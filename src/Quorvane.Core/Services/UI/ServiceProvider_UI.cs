/*
 * Keeps the current UI scene and two pixel measurements, and tells listeners about each change. A
 * setter or SetUIScene stores its value first and then calls Announce, which leaves the event type
 * in a field for ListenerGroupResponse to pass on. Separately, it queues callers that wait for
 * animations, listening to the modal and navigation services until an ending animation finds
 * everything at rest and the queue stays empty.
 */
namespace Quorvane.Core;

/// <inheritdoc cref="IService_UI"/>
public sealed class ServiceProvider_UI
    : ServiceBehaviour<Config_UI>,
        IService_UI,
        IListenerGroupResponse<IServiceListener_UI>,
        IServiceListener_Modal,
        IServiceListener_Navigation
{
    private readonly ListenerGroup<IServiceListener_UI> listeners;
    private readonly List<IListener_UIAnimations> waiting = [];
    private IServiceListener_UI.EventType eventType;
    private UI_Scene? uiScene;

    public ServiceProvider_UI() => listeners = new(this);

    public Vector2Int CameraUISize_Pixels
    {
        get;
        set
        {
            field = value;
            DebugLog("Camera UI Size - Pixels - " + value);
            Announce(IServiceListener_UI.EventType.CameraUISize_Pixels);
        }
    }

    public Padding SafeAreaSize_Pixels
    {
        get;
        set
        {
            field = value;
            DebugLog("Safe Area Size - Pixels - " + value);
            Announce(IServiceListener_UI.EventType.SafeAreaSize_Pixels);
        }
    }

    /// <summary>
    /// A service without a provider gives null, which is not equal to true, so a missing service
    /// counts as being at rest.
    /// </summary>
    private static bool IsAnythingAnimating =>
        Service_Modal.Provider?.IsAnimating() == true || Service_Navigation.Provider?.IsAnimating() == true;

    public override string ConfigNameSuffix() => "UI";

    public override void MyEnable()
    {
        // Waits left over from an earlier enabling are dropped without being called back.
        waiting.Clear();
        Service_UI.Provider = this;
    }

    public void SetUIScene(UI_Scene scene)
    {
        uiScene = scene;
        Announce(IServiceListener_UI.EventType.UIScene);
    }

    public UI_Scene? GetUIScene() => uiScene;

    public void ResetUIScene() => uiScene = null;

    /// <summary>
    /// The cast comes before the division, so a banner of 180 pixels on a height of 2400 gives
    /// 0.075. A height of zero gives 0 instead of a division by zero.
    /// </summary>
    public float PercentHeightBanner() =>
        CameraUISize_Pixels.Y > 0
            ? (float)(Service_Ads.Provider?.GetBannerHeightPixels() ?? 0) / CameraUISize_Pixels.Y
            : 0;

    public bool IsIpadAspectRatio()
    {
        if (uiScene is null)
            return false;
        var (width, height) = uiScene.Camera_UI.PixelSize;
        if (IsDebugging())
            DebugLog($"Screen Width x Height {width} x {height}");
        // Compares height over width: the default reference gives 2340 / 1152 = 2.03, so 2048 x
        // 2732 (1.33) is true and 1170 x 2532 (2.16) is false. A 1242 x 2208 phone (1.78) is true
        // as well.
        return (float)height / width < (float)Config.ReferenceResolution.Y / Config.ReferenceResolution.X;
    }

    public void WaitForUIAnimations(IListener_UIAnimations listener)
    {
        if (!IsAnythingAnimating)
        {
            listener.UIAnimationsDidFinish();
            return;
        }
        Service_Modal.Provider?.RegisterListener(this);
        Service_Navigation.Provider?.RegisterListener(this);
        waiting.Add(listener);
    }

    public void ModalServiceResponse(Modal_Window window, IServiceListener_Modal.EventType type)
    {
        if (type is IServiceListener_Modal.EventType.DidDisplay or IServiceListener_Modal.EventType.DidDismiss)
            AnimationDidEnd();
    }

    public void NavigationEvent(Screen_Content content, IServiceListener_Navigation.EventType type)
    {
        if (
            type is IServiceListener_Navigation.EventType.DidDisplay or IServiceListener_Navigation.EventType.DidDismiss
        )
            AnimationDidEnd();
    }

    public void RegisterListener(IServiceListener_UI listener) => listeners.Add(listener);

    public void UnregisterListener(IServiceListener_UI listener) => listeners.Remove(listener);

    public void ListenerGroupResponse(IServiceListener_UI listener) => listener.DidChange(eventType);

    protected override void OnDisable() => Service_UI.Provider = null;

    /// <summary>
    /// One ending is not enough: while the other service still animates, the queue is kept and a
    /// later event tries again.
    /// </summary>
    private void AnimationDidEnd()
    {
        if (!IsAnythingAnimating)
        {
            // Whoever asks to wait from inside a callback waits for the next animation.
            IListener_UIAnimations[] due = [.. waiting];
            waiting.Clear();
            for (int i = due.Length - 1; i >= 0; i--)
                due[i].UIAnimationsDidFinish();
        }

        // A callback may have queued a new wait just now, and unregistering here would leave it
        // without the event that ends it.
        if (waiting.Count > 0)
            return;
        Service_Modal.Provider?.UnregisterListener(this);
        Service_Navigation.Provider?.UnregisterListener(this);
    }

    private void Announce(IServiceListener_UI.EventType type)
    {
        eventType = type;
        listeners.Iterate(this);
    }
}
