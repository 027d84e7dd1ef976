namespace Quorvane.Core;

/// <summary>Compiles shaders at creation, so that their first use does not stall a frame in play.</summary>
public sealed class ShaderWarmup : SceneComponent
{
    /// <summary>Whatever the last touch set sliding has come to rest by then.</summary>
    private const float SecondsUntilIdle = 0.6f;

    private Queue<Shader> waiting = [];
    private float idleSeconds;

    public IReadOnlyList<Shader> ShaderVariantCollection { get; init; } = [];

    /// <summary>Warms up the shaders of every mesh renderer in the loaded scenes, rather than the collection.</summary>
    public bool WarmupAllShaders { get; init; }

    /// <summary>Takes one shader in each frame without a touch, rather than all at once, which would delay the start.</summary>
    public bool OverIdleFrames { get; init; }

    protected override void OnCreate()
    {
        waiting = new(WarmupAllShaders ? ShadersInScenes() : ShaderVariantCollection);
        while (!OverIdleFrames && waiting.Count > 0)
            WarmUpNext();
    }

    protected override void OnUpdate()
    {
        idleSeconds = Input.Touches.Length > 0 ? 0 : idleSeconds + Time.UnscaledDelta;
        if (idleSeconds >= SecondsUntilIdle && waiting.Count > 0)
            WarmUpNext();
    }

    private void WarmUpNext() => Stage.Current.Host.Renderer.WarmUp(waiting.Dequeue());

    private static IEnumerable<Shader> ShadersInScenes() =>
        Application
            .Scenes.FindAll<MeshRenderer>(includeInactive: true)
            .SelectMany(renderer => renderer.SharedMaterials)
            .Select(material => material.Shader)
            .Distinct();
}
