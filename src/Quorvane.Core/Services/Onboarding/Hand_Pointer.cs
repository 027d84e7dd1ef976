namespace Quorvane.Core;

/// <summary>The animated hand. It is mirrored so that it always reaches out from the middle of the screen.</summary>
public sealed class Hand_Pointer : CommonBehaviour
{
    private bool started;

    public required Tween_Animation AnimationPoint { get; init; }
    public required Tween_Animation AnimationPress { get; init; }
    public required Tween_Animation AnimationTouch { get; init; }

    /// <summary>Played when the hand stops.</summary>
    public required Tween_Animation Reset { get; init; }

    /// <summary>Centred on what is pointed at, and shown only while the hand works.</summary>
    public required RectTransform Hand { get; init; }

    /// <summary>Marks what is pointed at.</summary>
    public required Image Target { get; init; }

    private static Config_Onboarding? Config => Service_Onboarding.Provider?.Config;
    private static float HandScale => Config?.HandScale ?? 1;

    public override bool IsDebugging() => Debug || Config?.IsDebugging() == true;

    public void Point() => PlayAnimation(AnimationPoint);

    public void Press() => PlayAnimation(AnimationPress);

    public void Touch() => PlayAnimation(AnimationTouch);

    /// <summary>Shows the hand in the middle of the screen. A gesture that is under way goes on.</summary>
    public void PlayAnimation(Tween_Animation animation)
    {
        if (!animation.IsPlaying())
            animation.Play();
        Show();
        Hand.LocalScale = new(HandScale);
        Hand.Rotation = Quaternion.Identity;
        Hand.Position = Vector3.Zero;
    }

    public void MoveToRect(RectTransform rect)
    {
        Show();
        // The rectangle may be scaled, as the middle card of a carousel is.
        Hand.Position = rect.TransformPoint(rect.Rect.Center.WithZ());
        Orient();
    }

    public void Stop()
    {
        started = false;
        AnimationPoint.Stop();
        AnimationTouch.Stop();
        AnimationPress.Stop();
        Hand.LocalScale = new(HandScale);
        Hand.LocalRotation = Quaternion.Identity;
        Hand.LocalPosition = Vector3.Zero;
        Reset.Play();
        Hand.SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        PaintTarget();
        if (!started)
            Hand.SceneObject.SetActive(false);
    }

    protected override void OnLateUpdate() => Orient();

    private void Show()
    {
        started = true;
        Hand.SceneObject.SetActive(true);
    }

    private void Orient()
    {
        Vector3 position = Hand.Position;
        Hand.LocalScale = new Vector3(Mirror(position.X), Mirror(position.Y), 1) * HandScale;
        Hand.LocalRotation = Quaternion.Identity;
        PaintTarget();

        // The middle itself comes back from the canvas's scale with a rounding error, which must not flip the hand.
        static float Mirror(float coordinate) => coordinate > 1e-4f ? -1 : 1;
    }

    private void PaintTarget() => Target.Color = Config?.TargetColor ?? Target.Color;
}
