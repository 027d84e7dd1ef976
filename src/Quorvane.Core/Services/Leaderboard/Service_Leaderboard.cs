namespace Quorvane.Core;

public sealed class Service_Leaderboard : Service<IService_Leaderboard>;
