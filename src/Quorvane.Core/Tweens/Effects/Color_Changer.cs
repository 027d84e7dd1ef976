/*
 * Plays the caller's tween as a bare wait and uses its eased value, from 0 to 1, to blend one
 * colour that goes to the whole list at each change.
 */
namespace Quorvane.Core;

/// <summary>Fades a list of items from one colour to another together, on a tween that the caller holds.</summary>
public abstract class Color_Changer<T> : ITweenListener
{
    private IReadOnlyList<T> items = [];
    private Color start;
    private Color finish;

    public bool Debug { get; set; }

    /// <summary>
    /// Holds the caller's list itself, so items added or removed during the fade count from the
    /// next change on.
    /// </summary>
    public void UpdateColor(Tween tween, IReadOnlyList<T> items, Color start, Color finish, float duration)
    {
        (this.items, this.start, this.finish) = (items, start, finish);
        tween.SetupAs_WaitForSeconds(duration);
        tween.Play(this);
    }

    public void TweenResponse(ITween tween, ITweenListener.EventType eventType)
    {
        if (eventType != ITweenListener.EventType.DidChange || tween is not Tween { Value: var value })
            return;
        var color = Color.Lerp(start, finish, value);
        if (Debug)
            Logging.Log($"Did Change Color {value} Color {color}");
        for (int i = 0; i < items.Count; i++)
            SetColor(items[i], color);
    }

    protected abstract void SetColor(T item, Color color);
}
