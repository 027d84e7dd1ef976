namespace Quorvane.Core;

/// <summary>One watched counter, and the coin that stands for it.</summary>
public sealed class Coin_Type
{
    /// <summary>The counter's value when the service last saw it.</summary>
    public int Previous { get; set; }
    public required Variable_Int Value { get; init; }
    public required Template<Coin_Collider> Prefab { get; init; }
    public string RewardSound { get; init; } = "Collect Coins";
    public string CollisionSound { get; init; } = "Coins";

    /// <summary>The size of a coin in the world.</summary>
    public float Scale { get; init; } = 1;
    public int NumTestCoins { get; init; } = 10;

    public void TestDrop() => Service_Coins.Provider?.TestDropCoins(NumTestCoins, this);
}
