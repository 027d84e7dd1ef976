/*
 * Keeps one image dimmed while windows are open, or black while the screen is blocked. Window
 * announcements reach ModalServiceResponse, which tracks open windows in the active list and fades
 * the image when the first arrives or the last leaves; BlockScreen sets the colour outright. Both
 * call EnableImage, which decides whether the image is on and stops the pointer. Each late update
 * passes the colour to Screen.Veil, except while blocked. Listening lasts from OnEnable to
 * OnDisable.
 */
using static Quorvane.Core.IServiceListener_Modal;

namespace Quorvane.Core;

/// <summary>Dims the screens behind a window, and the surround of a wide window, and keeps the pointer from them.</summary>
public sealed class Modal_BG : CommonBehaviour, IServiceListener_Modal, IServiceListener_ModalBG
{
    /// <summary>
    /// Windows that have announced WillDisplay but not yet WillDismiss, so one that is sliding out
    /// no longer counts.
    /// </summary>
    private readonly List<Modal_Window> active = [];
    private Tween? tween;
    private bool blocked;

    /// <summary>Lies on a child, because its object is switched off between windows.</summary>
    public required Image Image { get; init; }

    public Color Color { get; set; } = new(0, 0, 0, 0.5f);

    public Color HiddenColor() => Color.WithAlpha(0);

    public void ModalServiceResponse(Modal_Window window, EventType type)
    {
        switch (type)
        {
            case EventType.WillDisplay:
                DebugLog($"Will Display - {window.Name}");
                // OnEnable replays this event for a window that is already open, so a window can
                // be announced twice; a second entry would outlast the single Remove and keep the
                // dim up.
                if (!active.Contains(window))
                    active.Add(window);
                EnableImage();
                if (!blocked && active.Count == 1)
                    AnimateImageColor(Color);
                break;
            case EventType.WillDismiss:
                DebugLog($"Will Dismiss - {window.Name}");
                active.Remove(window);
                // The image is left on here so that the fade can be seen; DidDismiss decides again
                // whether to switch it off.
                if (!blocked && active.Count == 0)
                    AnimateImageColor(HiddenColor());
                break;
            case EventType.DidDismiss:
                DebugLog($"Did Dismiss - {window.Name}");
                EnableImage();
                break;
        }
    }

    public void BlockScreen(bool block)
    {
        DebugLog($"Block Screen - {block}");
        blocked = block;
        EnableImage();

        // A fade that is still running would paint over the new colour.
        tween?.Stop();
        Color unblocked = active.Count > 0 ? Color : HiddenColor();
        Image.Color = block ? Color.Black : unblocked;
    }

    protected override void OnEnable()
    {
        DebugLog("Start On Enable");
        active.Clear();
        IService_Modal modals = Service_Modal.Required;
        // The casts pick the event to join, since this class fits both overloads.
        modals.RegisterListener((IServiceListener_Modal)this);
        modals.RegisterListener((IServiceListener_ModalBG)this);
        Image.Color = HiddenColor();
        Image.SceneObject.SetActive(false);
        if (modals.Active_ModalWindow() is { } window)
            ModalServiceResponse(window, EventType.WillDisplay);
        DebugLog("Finish On Enable");
    }

    // The block screen is the game's own business; a window's dim is for the whole window.
    protected override void OnLateUpdate() =>
        Screen.Veil = Image.SceneObject.ActiveSelf && !blocked ? Image.Color : Color.Clear;

    protected override void OnDisable()
    {
        Screen.Veil = Color.Clear;
        Service_Modal.Provider?.UnregisterListener((IServiceListener_Modal)this);
        Service_Modal.Provider?.UnregisterListener((IServiceListener_ModalBG)this);
        Service_Tween.Provider?.ReleaseTween(ref tween);
    }

    private void AnimateImageColor(Color target)
    {
        tween ??= Service_Tween.Required.GetTween();
        // Starts from the colour now showing, so a fade that turns round midway does not jump.
        tween.SetupAs_ImageColor(Image, Image.Color, target);
        tween.Duration = Modal_Animation.Duration;
        tween.Play();
    }

    private void EnableImage()
    {
        bool animating = Service_Modal.Provider?.IsAnimating() == true;
        if (IsDebugging())
        {
            DebugLog($"Blocked - {blocked}");
            DebugLog($"Active Count - {active.Count}");
            DebugLog($"Is Animating - {animating}");
        }

        bool on = animating || blocked || active.Count > 0;
        Image.RaycastTarget = on;
        Image.SceneObject.SetActive(on);
    }
}
