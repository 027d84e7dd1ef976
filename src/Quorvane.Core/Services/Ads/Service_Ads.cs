namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_Ads : Service<IService_Ads>;
