using System.Runtime.CompilerServices;

namespace Quorvane.Core;

/// <summary>The base of the framework's and the game's scene components: a component with debug lines.</summary>
public abstract class CommonBehaviour : SceneComponent
{
    /// <summary>Switches on this component's debug lines.</summary>
    public bool Debug { get; set; }

    public virtual bool IsDebugging() => Debug;

    public virtual void DebugLog(string message)
    {
        if (IsDebugging())
            Logging.Log(this, message);
    }

    public void DebugLog([InterpolatedStringHandlerArgument("")] ref DebugLine line)
    {
        if (IsDebugging())
            DebugLog(line.Finish());
    }

    protected override void OnCreate() => DebugLog("Debug Enabled");
}
