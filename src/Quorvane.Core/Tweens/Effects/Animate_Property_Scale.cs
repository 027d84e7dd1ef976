/*
 * Reads the object's local scale when a step begins and tweens from there to the listed value.
 */
namespace Quorvane.Core;

/// <summary>Cycles an object through scales.</summary>
public sealed class Animate_Property_Scale : Animate_Property<Vector3, SceneObject>
{
    protected override void SetupTween(Tween tween, Vector3 value) =>
        tween.SetupAs_TransformLocalScale(Target, Target.Transform.LocalScale, value);
}
