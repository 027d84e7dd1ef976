namespace Quorvane.Core;

/// <summary>The operating system's tracking prompt. A desktop has none, so the question is never decided.</summary>
public sealed class NativeATTManager : Singleton<NativeATTManager>
{
    private Action<ATTStatus>? callBack;

    public enum ATTStatus
    {
        NotDetermined,
        Restricted,
        Denied,
        Authorized,
    }

    /// <summary>The entry through which an operating system delivers the player's answer.</summary>
    public static void CompletionHandler(uint status)
    {
        EngineConsole.Info($"ATT STATUS RECEIVED: {status}");
        Instance?.callBack?.Invoke((ATTStatus)status);
    }

    public void RequestAuthorization(Action<ATTStatus> callBack)
    {
        this.callBack = callBack;
        callBack(GetAuthorizationStatus());
    }

    public ATTStatus GetAuthorizationStatus() => ATTStatus.NotDetermined;

    public string GetAuthorizationStatusString() => "Not Determined";
}
