namespace Quorvane.Core;

/// <summary>A service component. It fills its slot in <see cref="MyEnable"/> and empties it when disabled.</summary>
public abstract class ServiceBehaviour : CommonBehaviour
{
    /// <summary>Called by the start-up sequence, in its order of services.</summary>
    public abstract void MyEnable();

    /// <summary>Takes the service's settings asset from those that were authored, if it has none yet.</summary>
    public virtual void GetOrCreateConfig() { }
}
