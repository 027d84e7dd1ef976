namespace Quorvane.Core;

/// <summary>Holds the frame rate. The renderer has one quality level, and casts no shadows of its own.</summary>
public sealed class Quality_Manager : SceneComponent
{
    public int TargetFrameRate { get; set; } = 60;

    protected override void OnUpdate() => Stage.Current.Clock.TargetFrameRate = TargetFrameRate;
}
