namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_Rewarded : Service<IService_Rewarded>;
