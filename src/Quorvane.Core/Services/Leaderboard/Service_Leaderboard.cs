namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_Leaderboard : Service<IService_Leaderboard>;
