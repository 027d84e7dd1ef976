namespace Quorvane.Core;

/// <summary>Hears when the player comes to own something.</summary>
public interface IUnlockablesListener
{
    void DidUnlock(Definition definition);

    /// <summary>The save file was read, and any item may have changed hands.</summary>
    void DidRestore() { }
}
