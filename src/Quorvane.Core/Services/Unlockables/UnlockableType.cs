namespace Quorvane.Core;

/// <summary>What an item is paid with.</summary>
public enum UnlockableType
{
    Bank,
    Video,
}
