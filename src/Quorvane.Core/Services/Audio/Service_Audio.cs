namespace Quorvane.Core;

/// <summary>The registry slot of the sound service.</summary>
public sealed class Service_Audio : Service<IService_Audio>;
