namespace Quorvane.Core;

/// <summary>What a service needs of every adapter.</summary>
public interface IServiceAdapter
{
    /// <summary>Starts the outside service; the adapter reports back when that is ready.</summary>
    void Initialize();
}
