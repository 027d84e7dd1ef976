/*
 * Moves an object along one line by a sine wave, stepped from OnUpdate without a tween.
 * StartShaking only arms the state. The resting place is read once, in OnCreate, and each offset
 * is added to it, so errors do not build up from frame to frame.
 */
namespace Quorvane.Core;

/// <summary>Swings an object to and fro about its resting place.</summary>
public sealed class Shake : SceneComponent
{
    private Action? shakeEnded;
    private Vector3 originalPosition;
    private Vector3 amount;
    private bool shaking;
    private float duration;
    private float revolutions;
    private float progress;

    /// <summary>What is shaken; without one, the component's own object.</summary>
    public SceneObject? Go { get; set; }

    private Transform Shaken => (Go ?? SceneObject).Transform;

    /// <summary>Ignored while a shake runs.</summary>
    public void StartShaking(Vector3 amount, float duration, float revolutions, Action? shakeEnded = null)
    {
        if (shaking)
            return;
        (this.amount, this.duration, this.revolutions, this.shakeEnded) = (amount, duration, revolutions, shakeEnded);
        (progress, shaking) = (0, true);
    }

    protected override void OnCreate() => originalPosition = Shaken.LocalPosition;

    protected override void OnUpdate()
    {
        if (!shaking)
            return;
        progress += Time.Delta;
        // A duration of zero ends the shake at the first update and so stays out of the division
        // below.
        if (duration > 0 && progress <= duration)
        {
            // With 2 revolutions in 1 second, a progress of 0.125 gives the sine of a quarter
            // turn, 1, and so the full amount.
            Shaken.LocalPosition = originalPosition + amount * MathF.Sin(revolutions * progress * MathF.Tau / duration);
            return;
        }
        // Cleared before the callback, so that the callback can start the next shake.
        shaking = false;
        Shaken.LocalPosition = originalPosition;
        shakeEnded?.Invoke();
    }
}
