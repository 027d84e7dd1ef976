/*
 * Runs the tracking question as a startup task, which others can follow through InitCompleted.
 * IsEligibleToShowATTPrompt answers false, so InitTask completes within its own call. An answer to
 * a request takes a longer way: CompletionHandler only sets a flag, and the next OnUpdate logs the
 * event and completes the task.
 */
namespace Quorvane.Core;

/// <summary>Shows the tracking prompt where there is one, and reports the answer to analytics.</summary>
public sealed class ServiceProvider_ATT : ServiceBehaviour, IService_ATT
{
    private bool initCompleted;
    private bool didReceiveResponse;

    public required NativeATTManager NativeAttManager { get; init; }

    public override void MyEnable() => Service_ATT.Provider = this;

    public string GetAuthorizationStatusString() => NativeAttManager.GetAuthorizationStatusString();

    public bool IsEligibleToShowATTPrompt() => false;

    public bool ShouldShowATTPrompt() => IsEligibleToShowATTPrompt();

    public void InitTask() => ShowATTPromptIfNeeded();

    public bool InitCompleted() => initCompleted;

    public void ShowATTPromptIfNeeded()
    {
        if (ShouldShowATTPrompt())
        {
            NativeAttManager.RequestAuthorization(CompletionHandler);
            return;
        }
        DebugLog("Did Not Need To Show ATT Prompt");
        initCompleted = true;
    }

    public void CompletionHandler(NativeATTManager.ATTStatus status) => didReceiveResponse = true;

    protected override void OnUpdate()
    {
        if (!didReceiveResponse)
            return;
        // Cleared first, so that one answer is logged once and not in every frame. The text comes
        // from the manager, not from the status that CompletionHandler was given.
        didReceiveResponse = false;
        string answer = GetAuthorizationStatusString();
        DebugLog($"Response Received {answer}");
        Service_Analytics.Provider?.LogEvent($"Ads - ATT Response - {answer}");
        initCompleted = true;
    }

    protected override void OnDisable() => Service_ATT.Provider = null;
}
