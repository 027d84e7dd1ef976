/*
 * Marks its start-up task as complete only after the warm-up object has done its work. InitTask
 * creates that object, DidFinish receives its report, and Continue completes the task.
 */
namespace Quorvane.Core;

/// <inheritdoc cref="IService_Preloader"/>
public sealed class ServiceProvider_Preloader : ServiceBehaviour<Config_Preloader>, IService_Preloader
{
    private SceneObject? warmUp;
    private bool initCompleted;

    public override string ConfigNameSuffix() => "Preloader";

    public override void MyEnable() => Service_Preloader.Provider = this;

    public void InitTask()
    {
        warmUp = Config.Prefab?.Instantiate();
        Config.KeepInScene?.Instantiate();
        initCompleted = false;
    }

    public bool InitCompleted() => initCompleted;

    public void DidFinish()
    {
        // With the pause switched on, the task stays incomplete until Continue is called directly.
        if (!Config.PauseAfterPreload)
            Continue();
    }

    public void Continue()
    {
        initCompleted = true;
        // This also disables the preloader component inside, whose OnDisable returns its items to
        // the pools.
        warmUp?.SetActive(false);
    }

    protected override void OnDisable() => Service_Preloader.Provider = null;
}
