/*
 * Holds one census for each kind and passes every call on to all four, so that their baselines and
 * changes are taken together.
 */
namespace Quorvane.Core;

/// <summary>The census of all four kinds of object.</summary>
public sealed class MemoryTotal
{
    public MemoryType<SceneObject> SceneObjects { get; } = new();
    public MemoryType<Material> Materials { get; } = new();
    public MemoryType<Mesh> Meshes { get; } = new();
    public MemoryType<Texture> Textures { get; } = new();
    public double MegaBytes => SceneObjects.MegaBytes + Materials.MegaBytes + Meshes.MegaBytes + Textures.MegaBytes;

    public void GetBaseLine()
    {
        SceneObjects.GetBaseLine();
        Materials.GetBaseLine();
        Meshes.GetBaseLine();
        Textures.GetBaseLine();
    }

    /// <summary>
    /// Needs GetBaseLine first; with the baselines still empty, every loaded object would count as
    /// added.
    /// </summary>
    public void GetChanges()
    {
        SceneObjects.GetChanges();
        Materials.GetChanges();
        Meshes.GetChanges();
        Textures.GetChanges();
    }
}
