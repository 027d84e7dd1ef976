namespace Quorvane.Core;

public sealed class Service_Links : Service<IService_Links>;
