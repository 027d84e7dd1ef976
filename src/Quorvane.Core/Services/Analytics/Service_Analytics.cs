namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_Analytics : Service<IService_Analytics>;
