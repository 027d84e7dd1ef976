/*
 * Saves by gathering what each saveable returns under its id, encoding it all into one reused
 * buffer and then writing the file; loads by decoding the file into a dictionary and handing each
 * saveable its own entry. Initialize must come before either, since until then the format has no
 * record types and no limits.
 */
using System.Buffers;

namespace Quorvane.Core;

/// <summary>The save file as one dictionary of plain objects, keyed by save id. It uses no picture files.</summary>
public sealed class LoadSave_Adapter_Binary : LoadSave_Adapter<object>
{
    private readonly OrderedDictionary<string, object?> saveDictionary = [];
    private readonly ArrayBufferWriter<byte> buffer = new();
    private BinarySaveFormat format = new(new([]), SaveLimits.None, _ => { });

    public override string FileName() => "SaveFile";

    public override void Initialize(Config_LoadSave config, string adapterName)
    {
        // With Cut as the callback, whatever the format reports as shortened is counted in
        // CutsInLastLoad.
        format = new(new([.. SavedRecordType.Framework, .. config.RecordTypes]), config.Limits, Cut);
        base.Initialize(config, adapterName);
    }

    public object? LoadFromPath(string filePath)
    {
        byte[] bytes = ReadFile(filePath);
        return bytes.Length > 0
            ? format.Read(bytes)
            : throw new InvalidDataException("Load From Path Error: File Length == 0");
    }

    public override void LoadGame(string filePath)
    {
        if (LoadFromPath(filePath) is not IReadOnlyDictionary<string, object?> entries)
            throw new InvalidDataException("Could Not Load Game, File Is Not A Dictionary Format");

        // A saveable without an entry is not loaded, so it stays as PrepareToLoad reset it. A null
        // entry throws instead, after the saveables before it have already loaded.
        foreach (ISaveable<object> saveable in Saveables)
        {
            string id = saveable.SaveId();
            if (entries.TryGetValue(id, out object? entry))
            {
                DebugLog("Load Object - " + id);
                saveable.Load(entry ?? throw new InvalidDataException($"Could Not Load Game - {id} Is Empty"));
            }
            else
                DebugLog("Load Object Not Found - " + id, Logging.LogType.Warning);
        }

        // SaveGame writes only the registered saveables, so entries under other ids would vanish
        // with the next save; they are reported here.
        HashSet<string> known = [.. Saveables.Select(saveable => saveable.SaveId())];
        foreach (string key in entries.Keys)
            if (!known.Contains(key))
                SavedJson.Dropped(key);
    }

    public override void SaveGame(string filePath)
    {
        saveDictionary.Clear();
        foreach (ISaveable<object> saveable in Saveables)
        {
            DebugLog("Save " + saveable.SaveId());
            saveDictionary.Add(saveable.SaveId(), saveable.Save());
        }

        buffer.ResetWrittenCount();
        try
        {
            format.Write(buffer, saveDictionary);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException("Could Not Save Game", failure);
        }
        // Reached only once the whole encoding has succeeded, so a failed one leaves the file on
        // disk as it was.
        Application.Files.Write(filePath, buffer.WrittenSpan);
    }
}
