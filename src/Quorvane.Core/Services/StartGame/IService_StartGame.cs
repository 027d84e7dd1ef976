namespace Quorvane.Core;

/// <summary>Creates the game's root object, and announces the lifting of the block screen.</summary>
public interface IService_StartGame : IStartupTask, IEvent<IServiceListener_StartGame>
{
    void WillUnblockScreen();

    void DidUnblockScreen();
}
