namespace Quorvane.Core;

/// <summary>The slot of the clock service.</summary>
public sealed class Service_DateTime : Service<IService_DateTime>;
