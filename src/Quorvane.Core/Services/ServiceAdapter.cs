namespace Quorvane.Core;

/// <summary>A component that drives one outside service for one of ours.</summary>
public abstract class ServiceAdapter : CommonBehaviour
{
    /// <summary>Hands this adapter to its service, if that is present.</summary>
    public abstract void RegisterAdapter();
}
