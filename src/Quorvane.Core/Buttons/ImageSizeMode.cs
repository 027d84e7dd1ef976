namespace Quorvane.Core;

/// <summary>How a button's picture is sized.</summary>
public enum ImageSizeMode
{
    /// <summary>It fills the button, less a padding.</summary>
    Expand,
    Fixed,
}
