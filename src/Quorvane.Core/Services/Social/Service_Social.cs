namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_Social : Service<IService_Social>;
