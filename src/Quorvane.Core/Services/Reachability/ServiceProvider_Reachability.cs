/*
 * Sends a request in the background and shows or dismisses a modal by its outcome, driven by
 * OnUpdate. While the status is NotConnected a timer runs up to the configured interval, then
 * CheckIfConnected starts a probe task. A later update collects the finished task and hands its
 * result to IsConnectedResponse. Failure leads back to NotConnected and another wait, while
 * success stops the timer and with it the probing.
 */
namespace Quorvane.Core;

/// <summary>Probes the network until it first answers, and keeps the not-connected window up meanwhile.</summary>
public sealed class ServiceProvider_Reachability : ServiceBehaviour<Config_Reachability>, IService_Reachability
{
    /// <summary>
    /// Seconds waited in NotConnected since the last probe ended.
    /// </summary>
    private float connectionTimer;
    private Task<bool>? probe;

    public enum ConnectionStatus
    {
        /// <summary>
        /// Being the first member, this is the initial value of Status, so probing begins by itself
        /// after one full interval.
        /// </summary>
        NotConnected,
        Checking,
        Connected,
    }

    public ConnectionStatus Status { get; private set; }

    public override string ConfigNameSuffix() => "Reachability";

    public override void MyEnable() => Service_Reachability.Provider = this;

    public void CheckIfConnected()
    {
        // A second probe would overwrite the task in the field, and the result of the first would
        // be lost.
        if (Status == ConnectionStatus.Checking)
            return;
        Status = ConnectionStatus.Checking;
        (Uri address, TimeSpan timeout) = (Config.Address, TimeSpan.FromSeconds(Config.TimeoutInSeconds));
        // The settings are read before the task starts, so the background work does not touch
        // Config.
        probe = Task.Run(() => Probe(address, timeout));
    }

    public void IsConnectedResponse(bool connected)
    {
        Status = connected ? ConnectionStatus.Connected : ConnectionStatus.NotConnected;
        if (Service_Modal.Provider is not { } modals)
            return;
        if (connected)
            modals.Dismiss_ModalContent(modals.Config.Error_NotConnected);
        else
            modals.Display_ModalContent(modals.Config.Error_NotConnected);
    }

    protected override void OnUpdate()
    {
        // A service that the start-up settings leave out must not touch the network.
        if (Service_Reachability.Provider != this)
            return;

        if (Status != ConnectionStatus.NotConnected)
            connectionTimer = 0;
        else if (connectionTimer >= Config.CheckFrequencyInSeconds)
            CheckIfConnected();
        else
            connectionTimer += Time.Delta;

        // The result is read only from a finished task, so the update never blocks. A faulted or
        // cancelled task counts as not connected, because the check before Result keeps it from
        // throwing.
        if (probe is { IsCompleted: true } finished)
        {
            probe = null;
            connectionTimer = 0;
            IsConnectedResponse(finished.IsCompletedSuccessfully && finished.Result);
        }
    }

    protected override void OnDisable() => Service_Reachability.Provider = null;

    private static async Task<bool> Probe(Uri address, TimeSpan timeout)
    {
        // A timeout arrives as a cancellation and is caught like a network failure. An answer with
        // a status outside 200 to 299 also gives false.
        try
        {
            using var client = new HttpClient { Timeout = timeout };
            using var request = new HttpRequestMessage(HttpMethod.Head, address);
            using HttpResponseMessage response = await client.SendAsync(request);
            return response.IsSuccessStatusCode;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
