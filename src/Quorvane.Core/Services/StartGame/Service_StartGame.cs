namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_StartGame : Service<IService_StartGame>;
