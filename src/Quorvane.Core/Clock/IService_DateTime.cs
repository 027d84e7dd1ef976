namespace Quorvane.Core;

/// <summary>The clock that every timer and dated record reads.</summary>
public interface IService_DateTime
{
    DateTime Now();

    void LogNow();

    void SetTimeScale(TimeScaleAmount amount);

    /// <summary>Calls back after so many frames; for none, before it returns.</summary>
    void WaitForFrames(IServiceListener_DateTime listener, int frames);
}
