namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_TimedRewards : Service<IService_TimedRewards>;
