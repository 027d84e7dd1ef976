namespace Quorvane.Core;

/// <summary>One step of starting up.</summary>
public interface IStartupTask
{
    void InitTask();

    bool InitCompleted();
}
