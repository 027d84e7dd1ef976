namespace Quorvane.Core;

/// <summary>Marks the service that keeps the not-connected window up until the network answers.</summary>
public interface IService_Reachability;
