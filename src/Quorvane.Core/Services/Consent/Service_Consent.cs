namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_Consent : Service<IService_Consent>;
