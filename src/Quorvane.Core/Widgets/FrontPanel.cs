namespace Quorvane.Core;

/// <summary>
/// A panel in front of the whole game, as a system's own dialog would be. It stands outside the queue of windows, and
/// takes the Escape key while it is open.
/// </summary>
public abstract class FrontPanel : SceneComponent
{
    private const float FadeSeconds = 0.18f;
    private const float ScaleWhenHidden = 0.9f;

    /// <summary>On a child that covers the screen, and is inactive while the panel is closed.</summary>
    public required CanvasGroup View { get; init; }

    /// <summary>The part of the view that grows as it appears.</summary>
    public Transform? Body { get; init; }

    public static bool IsAnyOpen => Stage.Local<OpenPanels>().Count > 0;

    public bool IsOpen => Stage.Local<OpenPanels>().Contains(this);

    protected void Open()
    {
        if (IsOpen)
            return;
        Stage.Local<OpenPanels>().Add(this);
        SetFade(0);
        View.BlocksRaycasts = View.Interactable = true;
        View.SceneObject.SetActive(true);
    }

    protected void Hide()
    {
        Stage.Local<OpenPanels>().Remove(this);
        View.BlocksRaycasts = false;
    }

    protected abstract void OnEscape();

    // After the updates, so that the screens behind have already passed the key by.
    protected override void OnLateUpdate()
    {
        if (!View.SceneObject.ActiveSelf)
            return;
        if (Stage.Local<OpenPanels>() is [.., var front] && front == this && Input.WasPressed(Key.Escape))
            AtEndOfFrame(OnEscape);

        SetFade(Math.Clamp(View.Alpha + (IsOpen ? 1 : -1) * Time.UnscaledDelta / FadeSeconds, 0, 1));
        if (!IsOpen && View.Alpha == 0)
            View.SceneObject.SetActive(false);
    }

    protected override void OnDisable() => Hide();

    private void SetFade(float amount)
    {
        View.Alpha = amount;
        Body?.LocalScale = new(float.Lerp(1, ScaleWhenHidden, (1 - amount) * (1 - amount)));
    }

    private sealed class OpenPanels : List<FrontPanel>;
}
