namespace Quorvane.Engine;

/// <summary>Operations on assets that keep their type.</summary>
public static class DataAssets
{
    /// <summary>An enabled deep copy, without the original's listeners. Its owner destroys it.</summary>
    public static T Copy<T>(this T asset)
        where T : DataAsset => (T)asset.CreateCopy();

    /// <summary>Enables an asset that is made in play and used at once.</summary>
    public static T Enabled<T>(this T asset)
        where T : DataAsset
    {
        asset.Enable();
        return asset;
    }
}
