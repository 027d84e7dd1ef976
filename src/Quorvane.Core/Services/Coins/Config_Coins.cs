namespace Quorvane.Core;

/// <summary>The counters that are watched, and what drops their coins.</summary>
public sealed class Config_Coins : CommonObject
{
    public Coin_Type[] CoinTypes { get; init; } = [];
    public required Template<Coin_Dropper> CoinDropperPrefab { get; init; }
}
