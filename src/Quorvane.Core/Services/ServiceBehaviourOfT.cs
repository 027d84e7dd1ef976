namespace Quorvane.Core;

/// <summary>A service component with a settings asset.</summary>
public abstract class ServiceBehaviour<T> : ServiceBehaviour
    where T : CommonObject
{
    public required T Config { get; set; }

    /// <summary>What follows "Config_" in the name of the settings asset.</summary>
    public abstract string ConfigNameSuffix();

    public override bool IsDebugging() => Debug || Config.IsDebugging();

    public override void GetOrCreateConfig() =>
        Config ??= Assets.GetOrCreate_ConfigOfType<T>("Config_" + ConfigNameSuffix())!;
}
