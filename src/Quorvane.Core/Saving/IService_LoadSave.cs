namespace Quorvane.Core;

/// <summary>Keeps all of the player's data in one file, read at the start and rewritten whenever something changes.</summary>
public interface IService_LoadSave : IStartupTask, IEvent<ILoadSaveListener>, IListenerGroupResponse<ILoadSaveListener>
{
    bool IsDebugging();

    /// <summary>
    /// Whether the last load found no readable file. It is already known when the defaults that stand in for the file
    /// are announced, and a returning player's defaults are announced while it is false.
    /// </summary>
    bool IsNewPlayer();

    bool IsLoaded();

    void LoadGame();

    /// <summary>Deletes the save file and starts a new player.</summary>
    void ResetGame();

    void SaveGame();

    /// <summary>How many saves have reached the disk whole since the game started.</summary>
    int SavesWritten();

    /// <summary>Saves the game if this object is part of it.</summary>
    void SaveGameIfSaveable(EngineObject changed);

    /// <summary>Loads a prepared save file from a folder.</summary>
    void LoadFromAssets(string directory);

    /// <summary>Tells the player that something could not be written.</summary>
    void SaveErrorOccurred(Exception exception);

    ILoadSaveAdapter Adapter();
}
