namespace Quorvane.Core;

/// <summary>One choice for a feature of a face.</summary>
public sealed class Avatar_Item : DataAsset
{
    /// <summary>Tinted, and beneath the main layers of all features.</summary>
    public Sprite? SpriteBG { get; init; }

    /// <summary>Tinted.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>In its own colours, directly above the main layer.</summary>
    public Sprite? SpriteFG { get; init; }
}
