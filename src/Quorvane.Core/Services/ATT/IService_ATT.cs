namespace Quorvane.Core;

/// <summary>Asks for permission to track the player across applications, where the platform demands that.</summary>
public interface IService_ATT : IStartupTask
{
    string GetAuthorizationStatusString();
    bool IsEligibleToShowATTPrompt();
}
