/*
 * Listens to the configured counters and drops as many coins as a counter has gained. Each
 * Coin_Type keeps the last value seen in Previous, which MyEnable sets before it registers the
 * listener and GameEventResponse moves along on every change.
 */
namespace Quorvane.Core;

/// <inheritdoc cref="IService_Coins"/>
public sealed class ServiceProvider_Coins : ServiceBehaviour<Config_Coins>, IService_Coins, IGameEventListener
{
    private Coin_Dropper? coinDropper;

    public override string ConfigNameSuffix() => "Coins";

    public override void MyEnable()
    {
        Service_Coins.Provider = this;
        foreach (Coin_Type type in Config.CoinTypes)
        {
            type.Previous = type.Value.Value;
            type.Value.RegisterListener(this);
        }
    }

    public void TestDropCoins(int numCoins, Coin_Type coinType) => DropCoins(numCoins, coinType);

    public void GameEventResponse(GameEvent gameEvent)
    {
        foreach (Coin_Type type in Config.CoinTypes)
        {
            if (type.Value != gameEvent)
                continue;
            int value = type.Value.Value;
            bool isLoaded = Service_LoadSave.Required.IsLoaded();
            if (IsDebugging())
                DebugLog($"Coins Previous {type.Previous} New {value} Load And Save Is Loaded {isLoaded}");
            // Going from 10 to 15 drops 5 coins; going from 15 to 12 drops none.
            if (type.Previous < value && isLoaded)
                DropCoins(value - type.Previous, type);
            // Updated even when nothing drops, so values set while a save is loading do not count
            // as gains later.
            type.Previous = value;
        }
    }

    protected override void OnDisable()
    {
        Service_Coins.Provider = null;
        foreach (Coin_Type type in Config.CoinTypes)
            type.Value.UnregisterListener(this);
    }

    private void DropCoins(int numCoins, Coin_Type coinType)
    {
        // The dropper is created on first need, as it requires a UI scene to sit in, and is then
        // reused. With no scene yet, the request is dropped.
        if (coinDropper is null && Service_UI.Provider?.GetUIScene() is { } scene)
        {
            coinDropper = Config.CoinDropperPrefab.Instantiate();
            coinDropper.SceneObject.SetParent(scene.ModalParent.SceneObject, setActive: true);
        }
        coinDropper?.DropCoins(numCoins, coinType);
    }
}
