namespace Quorvane.Core;

/// <summary>Compiles shaders at creation, so that their first use does not stall a frame in play.</summary>
public sealed class ShaderWarmup : SceneComponent
{
    public IReadOnlyList<Shader> ShaderVariantCollection { get; init; } = [];

    /// <summary>Warms up the shaders of every mesh renderer in the loaded scenes, rather than the collection.</summary>
    public bool WarmupAllShaders { get; init; }

    protected override void OnCreate()
    {
        foreach (Shader shader in WarmupAllShaders ? ShadersInScenes() : ShaderVariantCollection)
            Stage.Current.Host.Renderer.WarmUp(shader);
    }

    private static IEnumerable<Shader> ShadersInScenes() =>
        Application
            .Scenes.FindAll<MeshRenderer>(includeInactive: true)
            .SelectMany(renderer => renderer.SharedMaterials)
            .Select(material => material.Shader)
            .Distinct();
}
