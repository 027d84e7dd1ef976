/*
 * IsActive compares a count from the viewer with MinRequired, and Mode can invert the answer.
 * Subclasses call it from UpdateAction, which the base class runs on enabling and on each viewer
 * event.
 */
namespace Quorvane.Core;

/// <summary>A binder that asks whether a viewer holds, or has selected, enough entries.</summary>
public abstract class Update_Viewer_Active : Update_Viewer
{
    public enum ActiveType
    {
        TotalCount,
        SelectedCount,
    }

    public enum ActiveMode
    {
        ActiveIfTrue,
        InactiveIfTrue,
    }

    public ActiveType Type { get; set; }
    public ActiveMode Mode { get; set; }
    public int MinRequired { get; set; } = 1;

    public bool IsActive()
    {
        // A missing viewer is never enough, even with MinRequired at 0, so InactiveIfTrue then
        // gives true.
        bool enough = Viewer is not null && Count(Viewer) >= MinRequired;
        DebugLog($"Is True {enough}");
        return Mode switch
        {
            ActiveMode.ActiveIfTrue => enough,
            ActiveMode.InactiveIfTrue => !enough,
            _ => throw new ArgumentOutOfRangeException(nameof(Mode)),
        };
    }

    private int Count(VariableDefinition_Viewer viewer)
    {
        if (Type == ActiveType.SelectedCount)
            return viewer.Selected_Definitions().Count;
        DebugLog($"Viewer Count {viewer.Count()} Min Required {MinRequired}");
        return viewer.Count();
    }
}
