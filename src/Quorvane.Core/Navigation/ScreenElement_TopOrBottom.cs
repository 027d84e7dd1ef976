namespace Quorvane.Core;

/// <summary>A full-width strip, stacked from the top or the bottom of a screen.</summary>
public sealed class ScreenElement_TopOrBottom : ScreenElement_Base
{
    public float Height { get; set; }

    /// <summary>The gap on its side towards the middle.</summary>
    public float Space { get; set; }
}
