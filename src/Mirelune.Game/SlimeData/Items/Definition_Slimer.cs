/*
 * Gives the career record in Data a name to be saved under, and forwards saving, loading and
 * self-tests to it.
 */
using System.Text.Json.Nodes;

namespace Mirelune;

/// <summary>The player's career, which is saved under its name.</summary>
public sealed class Definition_Slimer : Definition, ISaveable_Json, ISaveable_Binary
{
    public Data_Slimer Data { get; private set; } = new();

    /// <summary>
    /// Worked out from the record at each call, so there is no stored total to keep in step.
    /// </summary>
    public int FollowersTotal() => Slime_Slimer_Followers.Followers_Total(Data.Videos_Posted, Data.Followers_Rewarded);

    public string SaveId() => Name;

    public JsonObject Save() => Data.Save();

    public void Load(JsonObject data) => Data.Load(data);

    object ISaveable<object>.Save() => Data.SavePlain();

    void ISaveable<object>.Load(object data) => Data.LoadPlain(data);

    public void ResetSaveable() => Data = new();

    public void StartTest() => Data.StartTest();

    public bool DidPassTest() => Data.DidPassTest();
}
