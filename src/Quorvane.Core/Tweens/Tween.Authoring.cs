/*
 * Builds tweens that do not come from the service, ready for a sequence to hold. The factories
 * with a target go through Authored, which makes the tween, runs its setup and then sets the time.
 * With and Held change that same tween and return it, so that calls can be chained.
 */
namespace Quorvane.Core;

// Short forms for the tweens of authored sequences: Tween.Scale(star, 0, 1, 0.3f).With(Tween_Ease.OutExpo).
public sealed partial class Tween
{
    /// <summary>
    /// No setup runs here, so Type and Ease keep the default values of their enums.
    /// </summary>
    public static Tween Wait(float seconds) => new() { Duration = seconds };

    /// <summary>Runs a variable from 0 to 1.</summary>
    public static Tween Drive(Variable_Float variable, float seconds) =>
        new() { VariableFloat = variable, Duration = seconds };

    public static Tween Fade(Image image, float from, float to, float seconds) =>
        Authored(seconds, tween => tween.SetupAs_ImageAlpha(image, from, to));

    /// <summary>Moves the anchored position of a rectangle.</summary>
    public static Tween Slide(SceneObject rect, Vector2 from, Vector2 to, float seconds) =>
        Authored(seconds, tween => tween.SetupAs_RectAnchoredPosition(rect.RectTransform, from, to));

    public static Tween Move(SceneObject target, Vector3 from, Vector3 to, float seconds) =>
        Authored(seconds, tween => tween.SetupAs_TransformLocalPosition(target, from, to));

    /// <summary>Turns between Euler angles, the short way round.</summary>
    public static Tween Turn(SceneObject target, Vector3 from, Vector3 to, float seconds) =>
        Authored(
            seconds,
            tween => tween.SetupAs_TransformLocalRotation(target, Rotations.Euler(from), Rotations.Euler(to))
        );

    public static Tween Scale(SceneObject target, Vector3 from, Vector3 to, float seconds) =>
        Authored(seconds, tween => tween.SetupAs_TransformLocalScale(target, from, to));

    /// <summary>
    /// One number serves all three axes: 0 to 1 becomes (0, 0, 0) to (1, 1, 1).
    /// </summary>
    public static Tween Scale(SceneObject target, float from, float to, float seconds) =>
        Scale(target, new Vector3(from), new Vector3(to), seconds);

    /// <summary>
    /// Has to come after any setup, which puts the ease back to InOutSine; the factories have run
    /// theirs by the time they return.
    /// </summary>
    public Tween With(Tween_Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Rests for some seconds before and after the movement.</summary>
    public Tween Held(float start = 0, float finish = 0)
    {
        (HoldStart, HoldFinish) = (start, finish);
        // The rests add to the total: Held(0.1f, 0.2f) makes a movement of 0.3 seconds last 0.6.
        return this;
    }

    private static Tween Authored(float seconds, Action<Tween> setup)
    {
        var tween = new Tween();
        setup(tween);
        // Set last, because the setup resets the duration to zero.
        tween.Duration = seconds;
        return tween;
    }
}
