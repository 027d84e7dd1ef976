namespace Quorvane.Core;

/// <summary>An object that contributes further saveables in its place.</summary>
public interface ISaveable_List
{
    IReadOnlyList<EngineObject> Saveables();
}
