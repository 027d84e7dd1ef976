namespace Quorvane.Core;

/// <summary>Steps and nested lists of them, in order.</summary>
public sealed class Sequence_Step_List : Sequence_Item
{
    private List<Sequence_Step>? allSteps;

    public List<Sequence_Item?> Steps { get; init; } = [];

    /// <summary>The steps with the nested lists spelt out; built at the first call.</summary>
    public IReadOnlyList<Sequence_Step> AllSteps()
    {
        if (allSteps is not null)
            return allSteps;

        allSteps = [];
        foreach (Sequence_Item? item in Steps)
        {
            if (item is Sequence_Step step)
                allSteps.Add(step);
            else if (item is Sequence_Step_List nested)
                allSteps.AddRange(nested.AllSteps());
        }
        return allSteps;
    }

    protected override void OnEnable() => allSteps = null;
}
