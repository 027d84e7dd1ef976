namespace Quorvane.Core;

/// <summary>The layout and the colours that a family of buttons shares.</summary>
public sealed class ButtonAction_Style : DataAsset
{
    public bool ShowPrefab { get; set; }
    public bool ShowText { get; set; }
    public bool ShowImage { get; set; } = true;
    public bool ShowBackground { get; set; } = true;

    /// <summary>The button's scale while its action is inactive.</summary>
    public float UnselectedScale { get; set; } = 1;

    /// <summary>How far the button squashes under the finger.</summary>
    public float PressedScale { get; set; } = 1;

    public Alignment AlignmentPrefab { get; set; } = Alignment.Center;
    public Alignment AlignmentText { get; set; } = Alignment.Center;
    public Alignment AlignmentImage { get; set; } = Alignment.Center;
    public ImageSizeMode ImageMode { get; set; }
    public ButtonAction_Colors Colors { get; set; } = new();
    public Padding PaddingText { get; set; }
    public Padding PaddingImage { get; set; }
    public Padding PaddingImageBG { get; set; }
    public int TitleSize { get; set; } = 60;
    public int SubtitleSize { get; set; } = 40;
    public Vector2 ImageSize { get; set; } = new(100);
    public Vector2 ImageOffset { get; set; }
    public Vector2 PrefabOffset { get; set; }
    public float TiltScale { get; set; } = 1;

    /// <summary>In degrees about x.</summary>
    public float TiltAngle { get; set; }

    public bool ShowImageExpand() => ShowImage && ImageMode == ImageSizeMode.Expand;

    public bool ShowPrefabExpand() => ShowImageExpand();

    public bool ShowImageFixed() => ShowImage && ImageMode == ImageSizeMode.Fixed;
}
