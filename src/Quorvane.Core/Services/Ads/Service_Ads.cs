namespace Quorvane.Core;

public sealed class Service_Ads : Service<IService_Ads>;
