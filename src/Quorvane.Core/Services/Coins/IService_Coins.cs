namespace Quorvane.Core;

/// <summary>Rains coins over the interface whenever one of the player's counters grows.</summary>
public interface IService_Coins
{
    /// <summary>Starts a shower at once, whatever the counters say.</summary>
    void TestDropCoins(int numCoins, Coin_Type coinType);
}
