namespace Quorvane.Core;

/// <summary>How the tutorials' hand looks and behaves.</summary>
public sealed class Config_Onboarding : CommonObject
{
    public required Template<Onboarding_Canvas> OnboardingCanvas { get; init; }
    public float HandScale { get; set; } = 1;

    /// <summary>The seconds that the hand stays on one target before it moves to the next.</summary>
    public float PointTime { get; set; } = 1.25f;

    public Color TargetColor { get; set; } = Color.Black;

    /// <summary>A step is done only within the state of this group in which it was completed.</summary>
    public required GameState_Group GameStateGroup { get; init; }

    /// <summary>Whether only the cells that a step points at complete it, rather than any of their viewer's.</summary>
    public bool MustSelectItemInViewer { get; set; }
}
