namespace Quorvane.Core;

/// <summary>The start-up task that is done once the consent adapter has its answer.</summary>
public sealed class ServiceProvider_Consent : ServiceWithAdapter<IAdapter_Consent, Config_Consent>, IService_Consent
{
    public override string ConfigNameSuffix() => "Consent";

    public override void MyEnable()
    {
        Service_Consent.Provider = this;
        if (Config.ResetOnStart)
            EngineConsole.Error("Reset On Start Is Enabled!");
        if (Config.ForceEEU)
            EngineConsole.Error("Force EEU Is Enabled!");
    }

    protected override void AdapterDidInitialize() { }

    protected override void OnDisable() => Service_Consent.Provider = null;
}
