namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_Pooling : Service<IService_Pooling>;
