namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_Achievements : Service<IService_Achievements>;
