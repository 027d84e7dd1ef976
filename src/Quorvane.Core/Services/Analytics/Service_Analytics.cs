namespace Quorvane.Core;

public sealed class Service_Analytics : Service<IService_Analytics>;
