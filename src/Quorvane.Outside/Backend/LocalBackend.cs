namespace Quorvane.Outside;

/// <summary>The desktop's services depend on nothing, and each copes with a failing disk by itself.</summary>
public sealed class LocalBackend : IBackend
{
    public Task<BackendStatus> CheckDependencies() => Task.FromResult(BackendStatus.Available);
}
