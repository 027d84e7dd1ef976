namespace Quorvane.Core;

public sealed class Service_ATT : Service<IService_ATT>;
