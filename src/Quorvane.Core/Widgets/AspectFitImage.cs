namespace Quorvane.Core;

/// <summary>Keeps an image at its sprite's aspect inside a share of its parent.</summary>
public sealed class AspectFitImage : AspectFitter
{
    /// <summary>The share of the parent, where 1 is all of it.</summary>
    public float Percent { get; set; } = 1;

    public bool OnlyScaleDown { get; set; }
    public AspectMode AspectMode { get; set; }

    public override void Resize()
    {
        DebugLog($"Aspect Mode - {AspectMode}");
        RectCalculations.AspectFit(Image, AspectMode, Percent, OnlyScaleDown, IsDebugging());
    }
}
