namespace Quorvane.Core;

/// <summary>Hears when the block screen goes.</summary>
public interface IServiceListener_StartGame
{
    enum StartupStatusType
    {
        WillUnblockScreen,
        DidUnblockScreen,
    }

    void StartupStatus(StartupStatusType status);
}
