namespace Quorvane.Core;

/// <summary>Every screen of the application, in groups.</summary>
public sealed class Config_Navigation : CommonObject
{
    public Screen_Content_Group[] ScreenContentGroups { get; set; } = [];

    /// <summary>A run-time switch: while it is on, queued screens move at once.</summary>
    public bool ForceAnimationsOff { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        ForceAnimationsOff = false;
    }
}
