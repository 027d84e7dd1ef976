namespace Quorvane.Core;

/// <summary>The slot of the save service.</summary>
public sealed class Service_LoadSave : Service<IService_LoadSave>;
