namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_Review : Service<IService_Review>;
