namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_Unlockables : Service<IService_Unlockables>;
