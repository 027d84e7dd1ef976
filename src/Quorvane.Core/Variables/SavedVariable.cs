using System.Text.Json.Nodes;

namespace Quorvane.Core;

/// <summary>A variable that has a saved form and reports itself as a user property.</summary>
public abstract class SavedVariable<T> : Variable<T>, ISaveable_Json, ISaveable_Binary, IAnalytics_Source
    where T : struct
{
    private protected const string Key = "Value";

    /// <summary>The save id. It also names an asset that has no name yet.</summary>
    public new string Name
    {
        get;
        set => field = NameIfUnnamed(value);
    } = "";

    private protected abstract T TestValue { get; }

    public abstract JsonObject Save();

    public abstract void Load(JsonObject data);

    public abstract string UserPropertyValue();

    public string SaveId() => Name;

    public void ResetSaveable() => Value = default;

    public void StartTest() => Value = TestValue;

    public bool DidPassTest() => Compare(Value, TestValue);

    public IReadOnlyList<Analytics_Property> Properties() =>
        [new(IService_Analytics.PropertyType.UserProperty, AssetName, UserPropertyValue())];

    object ISaveable<object>.Save() => Value;

    void ISaveable<object>.Load(object data) => Value = (T)data;
}
