namespace Quorvane.Core;

/// <summary>The slot of the game-state service.</summary>
public sealed class Service_GameStates : Service<IService_GameStates>;
