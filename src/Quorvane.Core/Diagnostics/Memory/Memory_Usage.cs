namespace Quorvane.Core;

/// <summary>A census of what is loaded, for finding what a stretch of play leaves behind.</summary>
public sealed class Memory_Usage : CommonBehaviour
{
    public MemoryTotal Total { get; } = new();

    public static void UnloadUnusedAssets() => Census.CollectUnused();
}
