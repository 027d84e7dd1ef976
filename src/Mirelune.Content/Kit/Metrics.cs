namespace Mirelune.Content;

/// <summary>The sizes that screens share, in units of the 1152 by 2340 canvas.</summary>
public static class Metrics
{
    public const float CanvasWidth = 1152;
    public const float CanvasHeight = 2340;

    /// <summary>Between the side of a screen and its contents.</summary>
    public const float Margin = 48;

    /// <summary>Between neighbouring cards or buttons.</summary>
    public const float Gap = 26;

    public const float CardRadius = 48;

    /// <summary>The least size of anything to be touched.</summary>
    public const float Touch = 136;

    public const float ButtonHeight = 164;
    public const float HeaderHeight = 230;
    public const float TopBarHeight = 240;
    public const float TabBarHeight = 236;

    /// <summary>In degrees about x: models in cells and windows are seen a little from above.</summary>
    public const int ModelTilt = -13;

    public const int TitleSize = 84;
    public const int HeadingSize = 62;
    public const int BodySize = 52;
    public const int CaptionSize = 44;
}
