namespace Quorvane.Engine;

/// <summary>Work on many items, each of which is independent of the others.</summary>
public interface IParallelJob
{
    /// <summary>Works on the items from <paramref name="start"/> up to but not including <paramref name="end"/>.</summary>
    void Execute(int start, int end);
}
