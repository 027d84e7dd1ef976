/*
 * Sorts the tween types into groups by the kind of target and the kind of value, and keeps two
 * switches for what a display has unfolded. HasError builds on some of these groups, so a change
 * to one can also change which tweens count as broken.
 */
namespace Quorvane.Core;

// What a development display needs in order to show only the fields that a tween uses.
public sealed partial class Tween
{
    public bool ShowProperties { get; private set; }
    public bool ShowState { get; private set; }

    public bool IsWait => Type == Tween_Type.Wait;
    public bool IsImage => Type == Tween_Type.ImageColor;
    public bool IsText => Type == Tween_Type.TextColor;
    public bool IsColor => IsImage || IsText;
    public bool IsRectTransform => Type is Tween_Type.RectAnchoredPosition or Tween_Type.RectSizeDelta;
    public bool IsVector2 => IsRectTransform;
    public bool IsVector3 => Type is Tween_Type.TransformLocalPosition or Tween_Type.TransformLocalScale;
    public bool IsQuaternion => Type == Tween_Type.TransformLocalRotation;
    public bool IsSceneObject => IsVector3 || IsQuaternion;
    public bool IsCamera => Type == Tween_Type.CameraOrthographicSize;
    /// <summary>
    /// A range test on the enum's order: whatever stands between these two members counts as a
    /// float type, so moving or inserting members there changes the answer.
    /// </summary>
    public bool IsFloat => Type is >= Tween_Type.CameraOrthographicSize and <= Tween_Type.ImageAlpha;

    public static Color ShowStateColor(bool show) => show ? InspectorColors.Cyan : Color.White;

    /// <summary>
    /// An error shows red whether the fields are unfolded or not.
    /// </summary>
    public Color ShowPropertiesColor(bool show) => HasError() ? InspectorColors.Red : ShowStateColor(show);

    public void Properties() => ShowProperties = !ShowProperties;

    public void State() => ShowState = !ShowState;
}
