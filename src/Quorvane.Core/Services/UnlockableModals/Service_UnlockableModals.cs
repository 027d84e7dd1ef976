namespace Quorvane.Core;

/// <inheritdoc/>
public sealed class Service_UnlockableModals : Service<IService_UnlockableModals>;
