/*
 * Saves and loads the list through its direct entries, as JSON or as an array of objects. Either
 * load destroys the present entries, then fills a new copy of DefaultDefinition from each saved
 * element. Both end in RaiseForceReload, which tells the listeners and then asks the save service
 * to save the list.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Core;

// The list's entry in the save file is the array of its direct entries' own saved forms.
public sealed partial class VariableDefinition_List : ISaveable_Json, ISaveable_Binary, ISaveable_Image
{
    /// <summary>The key of the entries in the JSON file, and what the binary file's lists count as.</summary>
    public const string EntriesKey = "Definitions";

    public string SaveId() => Name;

    /// <summary>
    /// Listeners hear the reload when the list is already empty but its former entries are not yet
    /// destroyed.
    /// </summary>
    public void ResetSaveable() => Clear(destroy: true, raise: true);

    public JsonObject Save()
    {
        DebugLog($"Save Json - Definitions Count {Definitions.Count}");
        // OfType only leaves out nulls; Cast throws on an entry that has no JSON form.
        JsonArray entries = Definitions.OfType<Definition>().Cast<ISaveable<JsonObject>>().ToJsonArray();
        DebugLogJson("Save Json ", entries);
        return new() { [EntriesKey] = entries };
    }

    public void Load(JsonObject data)
    {
        DestroyDefinitions();
        DebugLogJson("Load Json ", data[EntriesKey]);
        // The old entries are gone by now, so an unsuitable or missing default leaves the list
        // empty.
        if (DefaultDefinition is not ISaveable<JsonObject>)
            Logging.Log(this, "Default Definition Is Not Simple Json");
        else
        {
            // Each copy is added without an event, so listeners hear one reload and not one for
            // each entry.
            foreach (JsonObject element in data.Objects(EntriesKey))
            {
                DebugLogJson("Json Object ", element);
                ((ISaveable<JsonObject>)AddDefaultDefinition()).Load(element);
            }
        }
        RaiseForceReload();
    }

    public void LoadImageNow()
    {
        foreach (ISaveable_Image entry in Definitions.OfType<ISaveable_Image>())
            entry.LoadImageNow();
    }

    public void SaveImageNow()
    {
        foreach (ISaveable_Image entry in Definitions.OfType<ISaveable_Image>())
            entry.SaveImageNow();
    }

    public void DeleteImageNow()
    {
        foreach (ISaveable_Image entry in Definitions.OfType<ISaveable_Image>())
            entry.DeleteImageNow();
    }

    public void StartTest()
    {
        foreach (ISaveable<JsonObject> entry in Definitions.Cast<ISaveable<JsonObject>>())
            entry.StartTest();
    }

    public bool DidPassTest()
    {
        // Stops at the first entry that fails or cannot be saved as JSON; an empty list passes.
        Definition? failed = Definitions.Find(entry =>
            entry is not ISaveable<JsonObject> saveable || !saveable.DidPassTest()
        );
        if (failed is null)
            return true;

        string reason = failed is ISaveable<JsonObject> ? "Definition failed test " : "Definition is not saveable - ";
        Logging.Log(this, reason + failed.Name, Logging.LogType.Error);
        return false;
    }

    public bool TestJson() => ILoadSaveAdapter<JsonObject>.TestSaveAndLoad(this, Debug);

    public bool TestBinary() => ILoadSaveAdapter<object>.TestSaveAndLoad(this, Debug);

    /// <summary>
    /// An entry without a binary form leaves a null in its place: three entries with such a one in
    /// the middle give [a, null, c], which loads as two entries and one call to SavedJson.Dropped.
    /// </summary>
    object ISaveable<object>.Save() => Definitions.Select(entry => (entry as ISaveable<object>)?.Save()).ToArray();

    void ISaveable<object>.Load(object data)
    {
        DebugLog("Load Data");
        DestroyDefinitions();
        if (DefaultDefinition is not ISaveable<object>)
            Logging.Log(this, "Default Definition Is Not Binary Formatter", Logging.LogType.Error);
        else if (data is not object?[] elements)
        {
            // Data of the wrong type is reported as dropped once for the whole list, which stays
            // empty.
            Logging.Log(this, "Data Is Not The Correct Type Of Object[]", Logging.LogType.Error);
            SavedJson.Dropped(Name);
        }
        else
        {
            foreach (object? element in elements)
            {
                if (element is null)
                    SavedJson.Dropped(Name);
                else
                    ((ISaveable<object>)AddDefaultDefinition()).Load(element);
            }
        }
        RaiseForceReload();
    }

    private void DebugLogJson(string message, JsonNode? json)
    {
        // The check comes first so that the JSON is turned into text only while debugging.
        if (IsDebugging())
            DebugLog(message + json?.ToJsonString());
    }
}
