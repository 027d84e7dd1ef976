namespace Quorvane.Core;

/// <summary>The slot of the navigation service.</summary>
public sealed class Service_Navigation : Service<IService_Navigation>;
