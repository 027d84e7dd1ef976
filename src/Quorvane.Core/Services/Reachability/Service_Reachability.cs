namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_Reachability : Service<IService_Reachability>;
