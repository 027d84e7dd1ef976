namespace Mirelune;

/// <summary>How much of one ingredient has been poured in, from 0 to 1.</summary>
public sealed class Slime_Ingredient : Variable_Float
{
    public enum SoundType
    {
        None,
        Water,
        Decoration,
        Sprinkle,
        ShaveFoam,
    }

    public SoundType Sound { get; set; }
    public bool IsActivator { get; set; }

    /// <summary>The player may set the amount by dragging the step's progress bar.</summary>
    public bool IsAdjustable { get; set; }
    public bool CanExitEarly { get; set; }
    public float MinimumRequired { get; set; }

    public float ValueToExit() => CanExitEarly ? MinimumRequired : 1;

    public bool CanExitNow() => Value >= ValueToExit();
}
