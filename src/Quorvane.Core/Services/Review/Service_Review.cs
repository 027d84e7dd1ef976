namespace Quorvane.Core;

public sealed class Service_Review : Service<IService_Review>;
