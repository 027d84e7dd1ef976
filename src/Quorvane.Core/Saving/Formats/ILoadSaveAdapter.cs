namespace Quorvane.Core;

/// <summary>Reads and writes one format of save file.</summary>
public interface ILoadSaveAdapter
{
    void Initialize(Config_LoadSave config, string adapterName);

    /// <summary>Resets every saveable, and fails when there is no file.</summary>
    void PrepareToLoad(string filePath);

    void LoadGame(string filePath);

    void SaveGame(string filePath);

    string FileName();

    /// <summary>How many texts, lists and objects the last load cut short because they were beyond the limits.</summary>
    int CutsInLastLoad { get; }
}

/// <summary>An adapter for the saved form <typeparamref name="T"/>, and the operations on saveables of that form.</summary>
public interface ILoadSaveAdapter<T> : ILoadSaveAdapter
{
    /// <summary>Whether the saveable's test values survive a save, a reset and a load. They stay in it.</summary>
    static bool TestSaveAndLoad(ISaveable<T>? saveable, bool logSuccess)
    {
        if (saveable is null)
            return false;

        saveable.StartTest();
        T saved = saveable.Save();
        saveable.ResetSaveable();
        saveable.Load(saved);
        bool passed = saveable.DidPassTest();

        string subject = $"{typeof(T).Name} - {saveable.SaveId()}";
        if (!passed)
            Logging.Log("Test Save And Load - Failed  - " + subject, Logging.LogType.Error);
        else if (logSuccess)
            Logging.Log("Test Save And Load - Passed - " + subject, Logging.LogType.Success);
        return passed;
    }

    /// <summary>Copies one saveable into another through its saved form.</summary>
    static void LoadFromTo(ISaveable<T>? from, ISaveable<T>? to)
    {
        if (from is not null)
            to?.Load(from.Save());
    }

    static void TestSave(ISaveable<T>? from) => from?.Save();
}
