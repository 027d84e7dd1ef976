namespace Quorvane.Core;

/// <summary>Where and how often the connection is probed.</summary>
public sealed class Config_Reachability : CommonObject
{
    public required Uri Address { get; set; }
    public float CheckFrequencyInSeconds { get; set; } = 1;
    public float TimeoutInSeconds { get; set; } = 5;
}
