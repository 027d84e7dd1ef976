namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_Coins : Service<IService_Coins>;
