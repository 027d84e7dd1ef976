namespace Quorvane.Core;

/// <summary>A binder that borrows one tween while it is enabled.</summary>
public abstract class Update_Event_Tweened<T> : Update_Event<T>
    where T : GameEvent
{
    private Tween? tween;

    protected Tween Tween => tween ??= Service_Tween.Required.GetTween();

    protected override void TearDown() => Service_Tween.Provider?.ReleaseTween(ref tween);
}
