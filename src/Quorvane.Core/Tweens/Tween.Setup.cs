/*
 * Turns a tween, new or used before, into one that drives a given property. Each setup goes
 * through ResetAs, which clears the earlier target, values and times and sets the type, and then
 * stores its own target with a start and a finish. WriteTarget later picks the fields by type, so
 * the two have to agree. A caller runs the setup first, then sets times, ease and speed, then
 * plays, since the reset wipes what was set before it.
 */
namespace Quorvane.Core;

public sealed partial class Tween
{
    /// <summary>Stops the tween and forgets its target, values and times. Every setup starts with this.</summary>
    public void ResetTween()
    {
        // Comes first, so that a play in progress cannot go on with its target gone.
        Stop();
        (Debug, Type, Ease) = (false, Tween_Type.Wait, Tween_Ease.InOutSine);
        (HoldStart, Duration, HoldFinish, Speed) = (0, 0, 0, 1);
        (TargetRect, TargetSceneObject, TargetCamera) = (null, null, null);
        (TargetImage, TargetText, VariableFloat) = (null, null, null);
        StartFloat = FinishFloat = 0;
        StartColor = FinishColor = Color.White;
        StartVector2 = FinishVector2 = Vector2.Zero;
        StartVector3 = FinishVector3 = Vector3.Zero;
        // Identity is the rotation that turns nothing; the struct's own default is all zeros,
        // which is no rotation.
        StartQuaternion = FinishQuaternion = Quaternion.Identity;
    }

    /// <summary>
    /// Takes the time as an argument; after the setups that do not, the duration is 0, and playing
    /// would put the target at its finish value at once.
    /// </summary>
    public void SetupAs_WaitForSeconds(float duration)
    {
        ResetAs(Tween_Type.Wait);
        Duration = duration;
    }

    /// <summary>
    /// Alpha travels in the float pair; the rest of the colour is read from the image at each step.
    /// </summary>
    public void SetupAs_ImageAlpha(Image image, float start, float finish)
    {
        ResetAs(Tween_Type.ImageAlpha);
        (TargetImage, StartFloat, FinishFloat) = (image, start, finish);
    }

    public void SetupAs_ImageColor(Image image, Color start, Color finish)
    {
        ResetAs(Tween_Type.ImageColor);
        (TargetImage, StartColor, FinishColor) = (image, start, finish);
    }

    public void SetupAs_TextColor(Label label, Color start, Color finish)
    {
        ResetAs(Tween_Type.TextColor);
        (TargetText, StartColor, FinishColor) = (label, start, finish);
    }

    public void SetupAs_RectAnchoredPosition(RectTransform rect, Vector2 start, Vector2 finish)
    {
        ResetAs(Tween_Type.RectAnchoredPosition);
        (TargetRect, StartVector2, FinishVector2) = (rect, start, finish);
    }

    public void SetupAs_RectSizeDelta(RectTransform rect, Vector2 start, Vector2 finish)
    {
        ResetAs(Tween_Type.RectSizeDelta);
        (TargetRect, StartVector2, FinishVector2) = (rect, start, finish);
    }

    public void SetupAs_TransformLocalPosition(SceneObject target, Vector3 start, Vector3 finish)
    {
        ResetAs(Tween_Type.TransformLocalPosition);
        (TargetSceneObject, StartVector3, FinishVector3) = (target, start, finish);
    }

    /// <summary>
    /// Drives one axis and leaves the others as they are at each step, so separate tweens can move
    /// X and Y of one object together.
    /// </summary>
    public void SetupAs_TransformLocalPositionX(SceneObject target, float start, float finish)
    {
        ResetAs(Tween_Type.TransformLocalPositionX);
        (TargetSceneObject, StartFloat, FinishFloat) = (target, start, finish);
    }

    public void SetupAs_TransformLocalPositionY(SceneObject target, float start, float finish)
    {
        ResetAs(Tween_Type.TransformLocalPositionY);
        (TargetSceneObject, StartFloat, FinishFloat) = (target, start, finish);
    }

    public void SetupAs_TransformLocalPositionZ(SceneObject target, float start, float finish)
    {
        ResetAs(Tween_Type.TransformLocalPositionZ);
        (TargetSceneObject, StartFloat, FinishFloat) = (target, start, finish);
    }

    /// <summary>
    /// RotationPath, set apart from this call, decides which way round the turn goes.
    /// </summary>
    public void SetupAs_TransformLocalRotation(SceneObject target, Quaternion start, Quaternion finish)
    {
        ResetAs(Tween_Type.TransformLocalRotation);
        (TargetSceneObject, StartQuaternion, FinishQuaternion) = (target, start, finish);
    }

    public void SetupAs_TransformLocalScale(SceneObject target, Vector3 start, Vector3 finish)
    {
        ResetAs(Tween_Type.TransformLocalScale);
        (TargetSceneObject, StartVector3, FinishVector3) = (target, start, finish);
    }

    public void SetupAs_CameraOrthographicSize(Camera camera, float start, float finish)
    {
        ResetAs(Tween_Type.CameraOrthographicSize);
        (TargetCamera, StartFloat, FinishFloat) = (camera, start, finish);
    }

    /// <summary>
    /// The type follows the reset, which sets it to Wait. For the same reason a setup stores its
    /// target and values only after this call.
    /// </summary>
    private void ResetAs(Tween_Type type)
    {
        ResetTween();
        Type = type;
    }
}
