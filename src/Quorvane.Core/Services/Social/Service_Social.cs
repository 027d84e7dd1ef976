namespace Quorvane.Core;

public sealed class Service_Social : Service<IService_Social>;
