namespace Quorvane.Core;

/// <summary>Something that has an entry in the save file.</summary>
public interface ISaveable
{
    /// <summary>The entry's key, unique among all saveables.</summary>
    string SaveId();

    /// <summary>Takes fixed values, which <see cref="DidPassTest"/> expects back after a save and a load.</summary>
    void StartTest();

    bool DidPassTest();

    /// <summary>Goes back to the state of a new player, before any defaults.</summary>
    void ResetSaveable();
}

/// <summary>A saveable in one saved form: a JSON object, or a plain object for the binary file.</summary>
public interface ISaveable<T> : ISaveable
{
    T Save();

    void Load(T data);
}
