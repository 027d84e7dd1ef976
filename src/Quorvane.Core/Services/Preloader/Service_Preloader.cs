namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_Preloader : Service<IService_Preloader>;
