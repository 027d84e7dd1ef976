namespace Quorvane.Core;

/// <summary>What an adapter needs of its service.</summary>
public interface IServiceWithAdapter<in T>
    where T : class
{
    bool IsDebugging();

    void SetAdapter(T? adapter);

    void AdapterDidInitialize(T adapter);
}
