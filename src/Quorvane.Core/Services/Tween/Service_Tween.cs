namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_Tween : Service<IService_Tween>;
