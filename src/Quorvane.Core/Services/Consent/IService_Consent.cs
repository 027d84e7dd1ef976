namespace Quorvane.Core;

/// <summary>Holds the start screen back until the player's consent is known.</summary>
public interface IService_Consent : IStartupTask, IServiceWithAdapter<IAdapter_Consent>
{
    Config_Consent Config { get; }
}
