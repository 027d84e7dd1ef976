namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_CrashReporting : Service<IService_CrashReporting>;
