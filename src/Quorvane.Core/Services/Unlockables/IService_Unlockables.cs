namespace Quorvane.Core;

/// <summary>Knows what the player owns, and takes the price of what is unlocked.</summary>
public interface IService_Unlockables
{
    Config_Unlockables Config { get; }
    bool IsUnlocked(Definition? definition);
    void UnlockWithBank(Definition? definition);
    void UnlockWithVideo(Definition? definition);
    void RegisterListener(IUnlockablesListener listener);
    void UnregisterListener(IUnlockablesListener listener);
}
