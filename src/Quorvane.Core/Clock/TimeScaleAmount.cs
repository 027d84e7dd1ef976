namespace Quorvane.Core;

/// <summary>The speeds at which game time can run.</summary>
public enum TimeScaleAmount
{
    Normal,
    Paused,
    SlowX100,
    SlowX10,
    FastX10,
    FastX100,
}
