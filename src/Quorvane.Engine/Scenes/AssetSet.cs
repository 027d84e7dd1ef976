namespace Quorvane.Engine;

/// <summary>The data assets of a stage that have not been destroyed.</summary>
public sealed class AssetSet
{
    private readonly HashSet<DataAsset> alive = [];
    private readonly Queue<DataAsset> pending = [];

    public IReadOnlyCollection<DataAsset> Alive => alive;

    /// <summary>Enables the assets made since the last call.</summary>
    public void EnablePending()
    {
        while (pending.TryDequeue(out DataAsset? asset))
            asset.Enable();
    }

    internal void Add(DataAsset asset)
    {
        alive.Add(asset);
        pending.Enqueue(asset);
    }

    internal void Remove(DataAsset asset) => alive.Remove(asset);
}
