namespace Quorvane.Core;

/// <summary>Look-ups among the authored assets. They answer in development only, and find nothing in play.</summary>
public static class Assets
{
    /// <summary>In development, the assets of a type, or only those of one name; in play, none.</summary>
    public static T[] GetAssetsOfType<T>(string? name)
        where T : DataAsset =>
        Application.IsDevelopment
            ? [.. Stage.Current.Assets.Alive.OfType<T>().Where(asset => name is null || asset.AssetName == name)]
            : [];

    public static T? CreateAssetOfType<T>(string name)
        where T : DataAsset
    {
        if (!Application.IsDevelopment)
            return null;
        T asset = Activator.CreateInstance<T>();
        asset.AssetName = name;
        return asset;
    }

    public static T? GetOrCreate_ConfigOfType<T>(string name)
        where T : DataAsset => GetAssetsOfType<T>(name).FirstOrDefault() ?? CreateAssetOfType<T>(name);
}
