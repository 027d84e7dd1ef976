/*
 * Starts an additive load and completes when that load is done; a null or empty scene name loads
 * nothing and completes at once.
 */
namespace Quorvane.Core;

/// <summary>A start-up task that adds one more scene.</summary>
public sealed class StartupItem_LoadScene(string? scene) : IStartupTask
{
    private SceneLoad? loadScene;

    public void InitTask()
    {
        if (!string.IsNullOrEmpty(scene))
            loadScene = Application.Scenes.LoadAdditively(scene);
    }

    public bool InitCompleted() => string.IsNullOrEmpty(scene) || loadScene is { IsDone: true };
}
