namespace Quorvane.Outside;

/// <summary>The one start that analytics, crash reports and remote configuration share.</summary>
public interface IBackend
{
    Task<BackendStatus> CheckDependencies();
}
