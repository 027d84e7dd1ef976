namespace Quorvane.Core;

/// <summary>Hears that a text has finished rising.</summary>
public interface ISpawnRisingTextListener
{
    void DidComplete(Spawn_RisingText text);
}
