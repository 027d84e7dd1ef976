namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_ATT : Service<IService_ATT>;
