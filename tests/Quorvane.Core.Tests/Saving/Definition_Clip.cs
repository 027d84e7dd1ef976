/*
 * Wraps a Data_Clip as a list entry and forwards saving, loading, testing and image calls to it,
 * with the entry's own Name as the save id.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Core.Tests;

/// <summary>An entry of a saved list.</summary>
internal sealed class Definition_Clip : Definition, ISaveable_Json, ISaveable_Binary, ISaveable_Image
{
    public Data_Clip Data { get; private set; } = new();

    public string SaveId() => Name;

    public JsonObject Save() => Data.Save();

    public void Load(JsonObject data) => Data.Load(data);

    public void ResetSaveable() => Data.ResetSaveable();

    public void StartTest() => Data.StartTest();

    public bool DidPassTest() => Data.DidPassTest();

    public void LoadImageNow() => Data.LoadImageNow();

    public void SaveImageNow() => Data.SaveImageNow();

    public void DeleteImageNow() => Data.DeleteImageNow();

    /// <summary>
    /// Explicit because C# cannot overload Save by return type alone.
    /// </summary>
    object ISaveable<object>.Save() => Data.SavePlain();

    void ISaveable<object>.Load(object data) => Data.LoadPlain(data);

    /// <summary>
    /// Gives the copy a record of its own, so that editing one entry does not change the other.
    /// </summary>
    protected override void OnCopied() => Data = Data.Copy();
}
