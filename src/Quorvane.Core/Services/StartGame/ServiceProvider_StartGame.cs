/*
 * Creates the root object as a start-up task and passes on two screen announcements. Announce
 * stores the status and iterates the group, which comes back through ListenerGroupResponse for
 * each listener.
 */
using static Quorvane.Core.IServiceListener_StartGame;

namespace Quorvane.Core;

/// <inheritdoc cref="IService_StartGame"/>
public sealed class ServiceProvider_StartGame
    : ServiceBehaviour<Config_StartGame>,
        IService_StartGame,
        IListenerGroupResponse<IServiceListener_StartGame>
{
    private readonly ListenerGroup<IServiceListener_StartGame> listeners;
    /// <summary>
    /// Carries the announced value across the iteration, because ListenerGroupResponse receives
    /// just the listener.
    /// </summary>
    private StartupStatusType status;
    private bool initCompleted;

    public ServiceProvider_StartGame() => listeners = new(this);

    public override string ConfigNameSuffix() => "StartGame";

    public override void MyEnable() => Service_StartGame.Provider = this;

    public void InitTask()
    {
        Config.Prefab?.Instantiate();
        // Set after Instantiate returns, so a failure there leaves the task incomplete. Without a
        // prefab the task still completes.
        initCompleted = true;
    }

    public bool InitCompleted() => initCompleted;

    public void WillUnblockScreen() => Announce(StartupStatusType.WillUnblockScreen, "Will Unblock Screen");

    public void DidUnblockScreen() => Announce(StartupStatusType.DidUnblockScreen, "Did Unblock Screen");

    public void RegisterListener(IServiceListener_StartGame listener) => listeners.Add(listener);

    public void UnregisterListener(IServiceListener_StartGame listener) => listeners.Remove(listener);

    public void ListenerGroupResponse(IServiceListener_StartGame listener) => listener.StartupStatus(status);

    protected override void OnDisable() => Service_StartGame.Provider = null;

    private void Announce(StartupStatusType announced, string message)
    {
        // Must precede Iterate, or listeners would hear the previous status.
        status = announced;
        Logging.Log(this, message, Logging.LogType.Success);
        listeners.Iterate(this);
    }
}
