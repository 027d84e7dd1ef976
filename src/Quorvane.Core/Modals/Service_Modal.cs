namespace Quorvane.Core;

/// <summary>The slot of the modal service.</summary>
public sealed class Service_Modal : Service<IService_Modal>;
