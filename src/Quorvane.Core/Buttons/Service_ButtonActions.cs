namespace Quorvane.Core;

/// <summary>The slot of the button-action registry.</summary>
public sealed class Service_ButtonActions : Service<IService_ButtonActions>;
