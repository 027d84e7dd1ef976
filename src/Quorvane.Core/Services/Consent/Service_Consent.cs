namespace Quorvane.Core;

public sealed class Service_Consent : Service<IService_Consent>;
