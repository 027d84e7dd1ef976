namespace Quorvane.Core;

public sealed class Service_RemoteConfig : Service<IService_RemoteConfig>;
