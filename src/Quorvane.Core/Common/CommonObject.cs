namespace Quorvane.Core;

/// <summary>The base of settings, events and content: a data asset with debug lines.</summary>
public abstract class CommonObject : DataAsset
{
    /// <summary>Switches on this asset's debug lines.</summary>
    public bool Debug { get; set; }

    /// <summary>A note for whoever reads the content. Definitions keep the name <c>Description</c> for the player's text.</summary>
    public string DescriptionNote { get; init; } = "";

    public virtual bool IsDebugging() => Debug;

    /// <summary>Decorates a debug line.</summary>
    public virtual string LogMessage(string message) => message;

    public void DebugLog(string message)
    {
        if (IsDebugging())
            Logging.Log(this, LogMessage(message));
    }

    protected override void OnEnable() => DebugLog("Debug Enabled");
}
