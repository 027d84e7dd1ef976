namespace Quorvane.Core;

/// <summary>The achievements and their three windows, all of them dynamic contents.</summary>
public sealed class Config_Achievements : CommonObject
{
    public required Modal_Content_Items Progress { get; init; }
    public required Modal_Content_Items Reward { get; init; }
    public required Modal_Content_Items Status { get; init; }

    /// <summary>A list whose selection opens the status window.</summary>
    public VariableDefinition_Viewer? Viewer { get; init; }

    /// <summary>In the order in which pending windows are shown.</summary>
    public List<Definition_Achievement> Achievements { get; init; } = [];
}
