namespace Quorvane.Core;

/// <summary>The consent service's development switches.</summary>
public sealed class Config_Consent : CommonObject
{
    /// <summary>Forgets the stored answer at every start.</summary>
    public bool ResetOnStart { get; set; }

    /// <summary>Treats the device as being in the European Economic Area.</summary>
    public bool ForceEEU { get; set; }
}
