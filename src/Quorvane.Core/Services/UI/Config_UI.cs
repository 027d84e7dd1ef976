namespace Quorvane.Core;

/// <summary>How the canvas is scaled to the screen.</summary>
public sealed class Config_UI : CommonObject
{
    public Config_UI() => ResetDefaults();

    public Vector2Int ReferenceResolution { get; set; }

    /// <summary>For screens taller than the reference: 0 matches the width, 1 the height.</summary>
    public float MatchWidthOrHeightIphone { get; set; }

    /// <summary>For screens no taller than the reference.</summary>
    public float MatchWidthOrHeightIpad { get; set; }

    public void ResetDefaults()
    {
        ReferenceResolution = new(1152, 2340);
        MatchWidthOrHeightIphone = 0;
        MatchWidthOrHeightIpad = 1;
    }
}
