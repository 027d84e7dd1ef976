namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_UI : Service<IService_UI>
{
    /// <summary>The UI scene, for callers that cannot run without one.</summary>
    public static UI_Scene Scene =>
        Required.GetUIScene() ?? throw new InvalidOperationException("No UI scene is registered.");
}
