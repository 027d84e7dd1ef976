/*
 * Runs a bare wait on a borrowed tween and writes both position and colour from its one value,
 * which keeps them in step. SpawnText stores the two ends and plays; the tween then calls
 * TweenResponse at each change and at the end, when the listener is told.
 */
namespace Quorvane.Core;

/// <summary>A text that drifts away from where it stands, in its parent's space, while it changes colour.</summary>
public sealed class Spawn_RisingText : CommonBehaviour, ITweenListener
{
    private Tween? tween;
    private ISpawnRisingTextListener? listener;
    private Color startColor;
    private Color finishColor;
    private Vector3 startPosition;
    private Vector3 finishPosition;

    public required Label Text { get; set; }

    public void SpawnText(
        string text,
        Color start,
        Color finish,
        Vector3 deltaPosition,
        float duration,
        ISpawnRisingTextListener? listener = null
    )
    {
        // Stored before Play, because a tween of no time reports its completion before Play
        // returns.
        this.listener = listener;
        Text.Text = text;
        (startColor, finishColor) = (start, finish);
        (startPosition, finishPosition) = (Transform.LocalPosition, Transform.LocalPosition + deltaPosition);
        // A call made while the text still rises reuses the tween: the setup stops the old play,
        // and the new one starts from the place reached.
        tween ??= Service_Tween.Required.GetTween();
        tween.SetupAs_WaitForSeconds(duration);
        tween.Play(this);
    }

    public void TweenResponse(ITween tween, ITweenListener.EventType eventType)
    {
        if (eventType == ITweenListener.EventType.DidComplete)
            listener?.DidComplete(this);
        else if (eventType == ITweenListener.EventType.DidChange && tween is Tween { Value: var value })
        {
            // From y 10 with a delta of 40, a value of 0.25 gives y 20.
            Transform.LocalPosition = Vector3.Lerp(startPosition, finishPosition, value);
            Text.Color = Color.Lerp(startColor, finishColor, value);
        }
    }

    protected override void OnDisable() => Service_Tween.Provider?.ReleaseTween(ref tween);
}
