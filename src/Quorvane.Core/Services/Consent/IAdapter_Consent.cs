namespace Quorvane.Core;

/// <summary>Marks the adapter that brings the player's consent up to date as it initialises.</summary>
public interface IAdapter_Consent : IServiceAdapter;
