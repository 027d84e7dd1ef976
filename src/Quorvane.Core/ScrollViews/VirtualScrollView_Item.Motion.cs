namespace Quorvane.Core;

public sealed partial class VirtualScrollView_Item
{
    private Tween? tween;
    private int oldDirtyInt;

    /// <summary>The pivot that tilts a model.</summary>
    public SceneObject? Rotation { get; init; }

    /// <summary>Its object carries display objects that are models, and is scaled to half the cell's smaller side.</summary>
    public Spin_Automatically? Spin { get; init; }

    public bool ShouldSpin() => Settings is { Spin: true } && Data?.Definition.ShouldSpin() == true;

    public bool ShouldTilt() => Settings?.TiltAngle is not null && Data?.Definition.ShouldTilt() == true;

    /// <summary>The scale that the button should have.</summary>
    public Vector3 ItemScale() =>
        new((Data is { IsItem: true, IsSelected: false } ? Settings?.MinScale : Settings?.MaxScale) ?? 1);

    public void SetSelectedAnimated(bool animated)
    {
        if (Data is not { } data)
            return;
        if (Button is not null)
        {
            tween ??= Service_Tween.Required.GetTween();
            tween.SetupAs_TransformLocalScale(Button.SceneObject, Button.Transform.LocalScale, ItemScale());
            tween.Duration = animated ? data.Viewer.LayoutSettings().DurationHighlight : 0;
            tween.Play();
        }
        for (int i = 0; i < cellAddOns.Count; i++)
            cellAddOns[i].SetSelectedInCell(data, data.IsSelected, animated);
    }

    public void SetSpin()
    {
        DebugLog("Set Spin");
        if (ShouldSpin())
            Spin?.TurnOn();
        else
            Spin?.TurnOff();
        int tilt = ShouldTilt() ? Settings?.TiltAngle?.Value ?? 0 : 0;
        Rotation?.Transform.LocalRotation = Rotations.Euler(tilt, 0, 0);
    }

    /// <summary>Fits the contents to the cell; runs in every frame in which it is seen.</summary>
    public void LayoutCell()
    {
        if (Data is not { } data || Settings is not { } settings)
            return;
        float radius = RectCalculations.MinimumSquare(MainRect.Rect.Size).X / 2;
        Spin?.Transform.LocalScale = new(radius * (data.IsItem ? settings.ItemScale : 1));
        if (settings.DirtyInt() is var key && key != oldDirtyInt)
        {
            oldDirtyInt = key;
            SetSpin();
        }
        for (int i = 0; i < cellAddOns.Count; i++)
            cellAddOns[i].LayoutInCell(data);
    }
}
