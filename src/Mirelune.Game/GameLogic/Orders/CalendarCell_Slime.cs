namespace Mirelune;

/// <summary>A day of orders: its number over a bar while it is open, and a star once it is complete.</summary>
public sealed class CalendarCell_Slime : CalendarCell
{
    /// <summary>The filled share of the bar, which starts at the left end of its parent.</summary>
    public required RectTransform RectProgress { get; init; }

    /// <summary>The bar's track, which holds <see cref="RectProgress"/>.</summary>
    public required Image ImageProgress { get; init; }
    public required Image ImageStar { get; init; }

    public void UpdateCell(int needed, int completed)
    {
        bool complete = needed > 0 && completed >= needed;
        ButtonClickSimple.Button.Image?.SceneObject.SetActive(!complete);
        ButtonClickSimple.Title?.SceneObject.SetActive(!complete);
        ImageProgress.SceneObject.SetActive(needed > 0 && !complete);
        ImageStar.SceneObject.SetActive(complete);
        if (needed > 0)
            RectProgress.SetSize(
                ImageProgress.RectTransform.Rect.Size * new Vector2(Maths.Clamp01((float)completed / needed), 1)
            );
    }
}
