namespace Quorvane.Core;

/// <summary>How a list is laid out and behaves. Lengths are in screen axes, whichever way the list scrolls.</summary>
public sealed class VirtualScrollView_GridLayout_Settings
{
    public Direction Direction { get; set; }

    /// <summary>Makes a carousel: it snaps, and the item in the middle is zoomed, focused and selected.</summary>
    public bool AutoSelect { get; set; }

    /// <summary>The scale of a carousel's middle item, which then has <see cref="ItemSize"/>; the others are smaller.</summary>
    public float ZoomAmount { get; set; } = 1;

    /// <summary>A carousel snaps once it glides slower than this.</summary>
    public float SnapVelocityThreshold { get; set; } = 40;

    /// <summary>Gives each section of the viewer a header.</summary>
    public bool ShowHeaders { get; set; }

    /// <summary>Gives each nested list a header.</summary>
    public bool ShowSubHeaders { get; set; }
    public float HeaderSize { get; set; } = 150;

    /// <summary>Whether the items' models may spin.</summary>
    public bool Spin { get; set; } = true;
    public Color BackgroundColor { get; set; }

    /// <summary>Degrees by which the items' models lean about the x axis.</summary>
    public Variable_Int? TiltAngle { get; set; }

    /// <summary>Pads the content so that the first and last items can reach the middle.</summary>
    public bool CenterItems { get; set; }

    /// <summary>Whether the zoom scales cells; otherwise it resizes them.</summary>
    public bool ScaleChildren { get; set; } = true;

    /// <summary>Items side by side across the scroll axis; less than 1 counts as 1.</summary>
    public int ColumnCount { get; set; }

    /// <summary>Keeps the items' size and spreads them evenly; otherwise they shrink to make room for the gaps.</summary>
    public bool CalculateColumnSpacing { get; set; }

    /// <summary>The gap that the last layout spread the columns by.</summary>
    public float CalculatedColumnSpacing { get; internal set; }

    /// <summary>The gap between items along x.</summary>
    public float MinColumnSpacing { get; set; } = 25;

    /// <summary>The gap between items along y.</summary>
    public float RowSpacing { get; set; }
    public float SectionSpacing { get; set; }

    /// <summary>The scale of an item's model, as a share of half its cell's smaller side.</summary>
    public float ItemScale { get; set; } = 1;

    /// <summary>The scale of an unselected item's button.</summary>
    public float MinScale { get; set; } = 1;

    /// <summary>The scale of a selected item's button, and of a header's.</summary>
    public float MaxScale { get; set; } = 1;
    public float DurationHighlight { get; set; } = 0.25f;
    public float DurationScroll { get; set; } = 0.25f;

    /// <summary>Shares are of the area that the paddings leave.</summary>
    public PercentDimensionSize ItemSize { get; set; }
    public Padding ScrollViewPadding { get; set; }

    /// <summary>Surrounds each section's items, but not its header. Cells stay alive this far out of sight.</summary>
    public Padding SectionPadding { get; set; }
    public Sprite? CellButtonSprite { get; set; }

    public float Zoom_Amount() => AutoSelect ? ZoomAmount : 1;

    public bool ShowHeaderSize() => ShowHeaders || ShowSubHeaders;

    /// <summary>A key that changes when a list has to be laid out again.</summary>
    public int DirtyInt()
    {
        int key = (TiltAngle?.Value ?? 0) * 1000 + ColumnCount + (int)Direction;
        key += SectionPadding.DirtyInt + ScrollViewPadding.DirtyInt;
        ReadOnlySpan<float> lengths =
        [
            HeaderSize,
            ItemSize.Width.Dimension,
            ItemSize.Height.Dimension,
            MinColumnSpacing,
            RowSpacing,
            SectionSpacing,
        ];
        ReadOnlySpan<float> scales = [ZoomAmount, ItemScale, MinScale, MaxScale];
        ReadOnlySpan<bool> switches =
        [
            Spin,
            AutoSelect,
            CenterItems,
            ScaleChildren,
            ShowHeaders,
            ShowSubHeaders,
            CalculateColumnSpacing,
        ];
        return key + KeyOf(lengths) + KeyOf(scales) + switches.Count(true);
    }

    public void TestLogDirtyInt() => EngineConsole.Info($"{DirtyInt()}");

    private static int KeyOf(ReadOnlySpan<float> values)
    {
        int key = 0;
        foreach (float value in values)
            key += DirtyValues.DirtyInt(value);
        return key;
    }
}
