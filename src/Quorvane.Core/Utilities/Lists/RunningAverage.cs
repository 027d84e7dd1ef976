namespace Quorvane.Core;

/// <summary>The mean of the latest values.</summary>
public sealed class RunningAverage
{
    private readonly List<float> values = [];

    public void AddValue(float value, int maxCount) =>
        FixedOrLoopingList.AddItem(values, value, FixedOrLoopingList.Type.Looping, maxCount);

    /// <summary>Not a number until a value has been added.</summary>
    public float Average()
    {
        float total = 0;
        foreach (float value in values)
            total += value;
        return total / values.Count;
    }
}
