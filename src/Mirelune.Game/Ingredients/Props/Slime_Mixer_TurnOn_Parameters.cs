namespace Mirelune;

/// <summary>How the parts of a stand mixer turn. The knob's positions are Euler angles.</summary>
public sealed class Slime_Mixer_TurnOn_Parameters : DataAsset
{
    public Spin_Parameters Gear_Motor { get; init; } = new();
    public Spin_Parameters Gear_Shaft { get; init; } = new();
    public Spin_Parameters Shaft { get; init; } = new();
    public Spin_Parameters Tool { get; init; } = new();
    public Spin_Parameters Bowl { get; init; } = new();
    public float Knob_Duration { get; init; }
    public Vector3 Knob_Position_Off { get; init; }
    public Vector3 Knob_Position_On { get; init; }
}
