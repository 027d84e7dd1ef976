namespace Mirelune;

/// <summary>Waits for the shared start of the outside services.</summary>
public interface IBackendConnectionListener
{
    void DidInitialize();
}
