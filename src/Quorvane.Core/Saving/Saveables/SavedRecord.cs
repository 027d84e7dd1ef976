using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>A plain record that spells out its JSON form and gets its binary form from that.</summary>
public abstract class SavedRecord : ISaveable_Json, ISaveable_Binary
{
    /// <summary>Bytes that the binary file stores with the fields, such as a picture.</summary>
    public virtual byte[]? Attachment() => null;

    public abstract string SaveId();

    public abstract JsonObject Save();

    public abstract void Load(JsonObject data);

    public abstract void ResetSaveable();

    public abstract void StartTest();

    public abstract bool DidPassTest();

    /// <summary>The plain-object form: a detached copy.</summary>
    public abstract object SavePlain();

    /// <summary>Takes the values of a record of the same class, and drops anything else.</summary>
    public virtual void LoadPlain(object data)
    {
        if (data is SavedRecord other && other.GetType() == GetType())
            LoadFields(other.SaveFields(), other.Attachment()?.ToArray());
        else
            SavedJson.Dropped(SaveId());
    }

    /// <summary>What a copy and the binary file carry; the JSON form unless overridden.</summary>
    public virtual JsonObject SaveFields() => Save();

    public virtual void LoadFields(JsonObject fields, byte[]? attachment) => Load(fields);

    object ISaveable<object>.Save() => SavePlain();

    void ISaveable<object>.Load(object data) => LoadPlain(data);
}

/// <summary>The base of records: <c>class Data_Thing : SavedRecord&lt;Data_Thing&gt;</c>.</summary>
public abstract class SavedRecord<TSelf> : SavedRecord
    where TSelf : SavedRecord<TSelf>, new()
{
    public sealed override object SavePlain() => Copy();

    public TSelf Copy()
    {
        var copy = new TSelf();
        copy.LoadPlain(this);
        return copy;
    }
}
