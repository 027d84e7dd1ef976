namespace Quorvane.Core;

/// <summary>How far the save service is with reading the player's data.</summary>
public enum LoadStatus
{
    NotLoaded,
    Loading,
    Loaded,
}
