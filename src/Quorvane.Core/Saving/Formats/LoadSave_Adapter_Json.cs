using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>The save file as one compact JSON object keyed by save id, with the pictures in a folder beside it.</summary>
public sealed class LoadSave_Adapter_Json : LoadSave_Adapter<JsonObject>
{
    internal const string SaveFileName = "PlayerSave.json";

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Kept between saves, since a file with many videos runs to megabytes.</summary>
    private readonly ArrayBufferWriter<byte> buffer = new();

    public override string FileName() => SaveFileName;

    public override void LoadGame(string filePath)
    {
        byte[] file = ReadFile(filePath);
        // Room for the first save, which would otherwise grow the buffer step by step in the middle of play.
        buffer.GetSpan(file.Length + file.Length / 4);
        JsonObject root =
            Parse(file, Limits, Cut) ?? throw new InvalidDataException("Could Not Load Game - Json Is Null");
        if (IsDebugging())
            DebugLog("Load Game - Json - " + root.ToJsonString());

        foreach (ISaveable<JsonObject> saveable in Saveables)
            saveable.Load(EntryOf(root, saveable.SaveId()));
        PictureStore.Current.MostBytes = Limits.PictureBytes;
        foreach (ISaveable_Image image in SaveableImages)
            image.LoadImageNow();

        HashSet<string> known = [.. Saveables.Select(saveable => saveable.SaveId())];
        foreach ((string key, _) in root)
            if (!known.Contains(key))
                SavedJson.Dropped(key);
    }

    public override void SaveGame(string filePath)
    {
        JsonObject root = [];
        foreach (ISaveable<JsonObject> saveable in Saveables)
            root[saveable.SaveId()] = saveable.Save();

        buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
            root.WriteTo(writer);
        if (IsDebugging())
            DebugLog("Save Game - Json - " + Encoding.UTF8.GetString(buffer.WrittenSpan));

        // The file comes first: while it bears its temporary name, the pictures that follow count as not saved.
        Application.Files.Write(filePath, buffer.WrittenSpan);
        foreach (ISaveable_Image image in SaveableImages)
            image.SaveImageNow();
    }

    private static JsonObject? Parse(ReadOnlySpan<byte> text, SaveLimits limits, Action<string> cut)
    {
        // Some text editors put a byte-order mark in front.
        if (text.StartsWith(Encoding.UTF8.Preamble))
            text = text[Encoding.UTF8.Preamble.Length..];
        return text.IsEmpty ? null : BoundedJson.Parse(text, limits, cut) as JsonObject;
    }

    private static JsonObject EntryOf(JsonObject root, string id)
    {
        if (!root.TryGetPropertyValue(id, out JsonNode? entry))
            return [];
        var found =
            entry as JsonObject ?? throw new InvalidDataException($"Could Not Load Game - {id} Is Not An Object");
        LoadReport.Entry(found, id);
        return found;
    }
}
