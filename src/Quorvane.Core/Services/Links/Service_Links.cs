namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_Links : Service<IService_Links>;
