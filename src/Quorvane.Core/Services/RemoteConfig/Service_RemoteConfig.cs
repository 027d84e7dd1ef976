namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_RemoteConfig : Service<IService_RemoteConfig>;
