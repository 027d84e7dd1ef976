namespace Quorvane.Core;

public sealed class Service_Reachability : Service<IService_Reachability>;
