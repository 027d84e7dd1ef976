/*
 * Holds what a tween drives and writes its present state there. SetElapsed stores the eased Value
 * and then calls WriteTarget, which picks the target and the blend by Type. There is one start and
 * finish pair for each kind of value and one field for each kind of target, so a tween uses only
 * some of them. A new type needs a case in WriteTarget and a look at the groups that HasError
 * reads.
 */
namespace Quorvane.Core;

public sealed partial class Tween
{
    public Tween_Type Type { get; set; }
    public Tween_RotationPath RotationPath { get; set; }

    public Color StartColor { get; set; } = Color.White;
    public Color FinishColor { get; set; } = Color.White;
    public float StartFloat { get; set; }
    public float FinishFloat { get; set; }
    public Vector2 StartVector2 { get; set; }
    public Vector2 FinishVector2 { get; set; }
    public Vector3 StartVector3 { get; set; }
    public Vector3 FinishVector3 { get; set; }
    public Quaternion StartQuaternion { get; set; } = Quaternion.Identity;
    public Quaternion FinishQuaternion { get; set; } = Quaternion.Identity;

    public RectTransform? TargetRect { get; set; }
    public SceneObject? TargetSceneObject { get; set; }
    public Camera? TargetCamera { get; set; }
    public Image? TargetImage { get; set; }
    public Label? TargetText { get; set; }

    /// <summary>Follows the value of a tween that otherwise only waits.</summary>
    public Variable_Float? VariableFloat { get; set; }

    /// <summary>
    /// The blends are worked out from Value when they are read, so Value has to be set first. From
    /// 8 to 4, a value of 0.25 gives 7.
    /// </summary>
    private float CurrentFloat => float.Lerp(StartFloat, FinishFloat, Value);
    private Vector2 CurrentVector2 => Vector2.Lerp(StartVector2, FinishVector2, Value);
    private Vector3 CurrentVector3 => Vector3.Lerp(StartVector3, FinishVector3, Value);
    private Color CurrentColor => Color.Lerp(StartColor, FinishColor, Value);
    /// <summary>
    /// Needs an object to have been set, as it throws on null.
    /// </summary>
    private Transform TargetTransform => TargetSceneObject!.Transform;

    /// <summary>
    /// Asks for the target only where the type's group uses it. A wait has no error even without a
    /// variable, since VariableFloat is optional.
    /// </summary>
    public bool HasError() =>
        (IsImage && TargetImage is null)
        || (IsText && TargetText is null)
        || (IsRectTransform && TargetRect is null)
        || (IsSceneObject && TargetSceneObject is null)
        || (IsCamera && TargetCamera is null);

    private void WriteTarget()
    {
        switch (Type)
        {
            case Tween_Type.Wait:
                VariableFloat?.Value = Value;
                break;
            case Tween_Type.ImageColor:
                TargetImage!.Color = CurrentColor;
                break;
            case Tween_Type.ImageAlpha:
                // Reads the colour back at each step, so a change that other code makes to red,
                // green or blue survives while alpha runs.
                TargetImage!.Color = TargetImage.Color.WithAlpha(CurrentFloat);
                break;
            case Tween_Type.TextColor:
                TargetText!.Color = CurrentColor;
                break;
            case Tween_Type.RectAnchoredPosition:
                TargetRect!.AnchoredPosition = CurrentVector2;
                break;
            case Tween_Type.RectSizeDelta:
                TargetRect!.SizeDelta = CurrentVector2;
                break;
            case Tween_Type.TransformLocalPosition:
                TargetTransform.LocalPosition = CurrentVector3;
                break;
            case Tween_Type.TransformLocalPositionX:
                // Replaces one axis of the present position: an object at (1, 2, 3) with a current
                // float of 5 goes to (5, 2, 3).
                TargetTransform.LocalPosition = TargetTransform.LocalPosition with { X = CurrentFloat };
                break;
            case Tween_Type.TransformLocalPositionY:
                TargetTransform.LocalPosition = TargetTransform.LocalPosition with { Y = CurrentFloat };
                break;
            case Tween_Type.TransformLocalPositionZ:
                TargetTransform.LocalPosition = TargetTransform.LocalPosition with { Z = CurrentFloat };
                break;
            case Tween_Type.TransformLocalRotation:
                TargetTransform.LocalRotation = CurrentRotation();
                break;
            case Tween_Type.TransformLocalScale:
                TargetTransform.LocalScale = CurrentVector3;
                break;
            case Tween_Type.CameraOrthographicSize:
                TargetCamera!.OrthographicSize = CurrentFloat;
                break;
            default:
                // A type without a case fails at its first step instead of playing with no effect.
                throw new ArgumentOutOfRangeException(nameof(Type));
        }
    }

    /// <summary>Transforms take unit rotations only; a blend of two opposite ones passes through nothing.</summary>
    private Quaternion CurrentRotation()
    {
        bool shortWay = RotationPath == Tween_RotationPath.ShortWay;
        Quaternion blend = QuaternionExtension.Lerp(StartQuaternion, FinishQuaternion, Value, shortWay);
        // Halfway between (0, 0, 0, 1) and (0, 0, 0, -1) a plain blend has length 0, and
        // normalising it would give NaN, so the start rotation is used. The limit is on the
        // squared length, so 1e-12 means a length of one millionth.
        return blend.LengthSquared() > 1e-12f ? Quaternion.Normalize(blend) : StartQuaternion;
    }
}
