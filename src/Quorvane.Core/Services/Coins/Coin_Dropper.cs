namespace Quorvane.Core;

/// <summary>A shower of coins that fall on a floor, and vanish five seconds after they appeared.</summary>
public sealed class Coin_Dropper : CommonBehaviour, ITweenListener
{
    private const int MostCoins = 100;
    private const float Seconds = 5;

    private readonly List<Coin_Collider> coins = [];
    private readonly PooledItems pooledItems = new();
    private Tween? tween;

    /// <summary>Coins appear within its bounds, as children of its object.</summary>
    public required MeshRenderer DropLocation { get; init; }

    /// <summary>Holds a collider whose object is named <see cref="Coin_Collision.FloorName"/>.</summary>
    public required SceneObject Floor { get; init; }

    /// <summary>Starts a shower in place of any that is still falling.</summary>
    public void DropCoins(int numCoins, Coin_Type coinType)
    {
        tween?.SetupAs_WaitForSeconds(Seconds);
        tween?.Play(this);
        ResetCoins();
        Floor.SetActive(true);
        Service_Audio.Provider?.Play(coinType.RewardSound);

        while (coins.Count < Math.Min(numCoins, MostCoins))
        {
            Coin_Collider coin = pooledItems.GetPrefab(coinType.Prefab);
            coin.SceneObject.SetParent(DropLocation.SceneObject, setActive: true);
            coins.Add(coin);
        }
        StopCoins();
        ResetPositions(coinType.Scale);
        foreach (Coin_Collider coin in coins)
            coin.StartDrop(coinType.CollisionSound);
    }

    public void ResetCoins()
    {
        pooledItems.ReleaseAll();
        coins.Clear();
        Floor.SetActive(false);
    }

    public void StopCoins()
    {
        foreach (Coin_Collider coin in coins)
            coin.StopGravity();
    }

    /// <summary>Scatters the coins over the drop location, each at the given size in the world.</summary>
    public void ResetPositions(float scale)
    {
        Bounds bounds = DropLocation.Bounds;
        Vector3 localScale = new Vector3(scale).DividedBy(DropLocation.Transform.LossyScale);
        foreach (Coin_Collider coin in coins)
        {
            coin.Transform.LocalScale = localScale;
            coin.Transform.Position = Index.RandomPointInBounds(bounds);
            coin.Transform.Rotation = Rotations.Euler(Index.RandomRotation(Vector3.One));
        }
    }

    public void TweenResponse(ITween tween, ITweenListener.EventType eventType)
    {
        if (eventType == ITweenListener.EventType.DidComplete)
            ResetCoins();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Floor.SetActive(false);
    }

    protected override void OnEnable() => tween ??= Service_Tween.Required.GetTween();

    protected override void OnLateUpdate()
    {
        // A window that opens during the shower would otherwise cover it.
        if (coins.Count > 0 && Transform.Parent is { } parent && parent.GetChild(parent.ChildCount - 1) != Transform)
            Transform.SetAsLastSibling();
    }

    protected override void OnDisable()
    {
        Service_Tween.Provider?.ReleaseTween(ref tween);
        ResetCoins();
    }
}
