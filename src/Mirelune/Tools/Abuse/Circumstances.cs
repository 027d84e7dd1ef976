/*
 * Derives a set of game conditions from a seed and applies them to a game in two steps. StartGame
 * begins the game with the chosen settings and installs this record as its remote configuration,
 * and Endow later changes the loaded game's store, coins, videos and orders. The same seed gives
 * the same conditions.
 */
namespace Mirelune;

/// <summary>What kind of player and of game an outing has. Seeds in a row go through the kinds in turn.</summary>
internal sealed record Circumstances(
    int Seed,
    bool IsRich,
    bool OwnsEverything,
    bool IsAttended,
    int Variant,
    bool IsCramped,
    bool IsAtLastOrder,
    AdapterTypeEnum Format,
    int FrameRate,
    bool IsDevelopment
) : IRemoteConfigClient
{
    private const int Fortune = 6000;
    private const int CrampedRoom = 4;

    /// <summary>
    /// The moduli differ, so the conditions combine in many ways. Seed 7 is poor, owns everything,
    /// is attended, has variant 1, is cramped, is not at its last order, saves as JSON and runs at
    /// 15 frames a second. Math.Abs keeps the variant from 0 to 2 for a negative seed.
    /// </summary>
    public static Circumstances For(int seed) =>
        new(
            seed,
            IsRich: seed % 2 == 0,
            OwnsEverything: seed % 4 == 3,
            IsAttended: seed % 5 < 3,
            Variant: Math.Abs(seed % 3),
            IsCramped: seed % 7 == 0,
            IsAtLastOrder: seed % 7 > 3,
            Format: seed % 11 == 0 ? AdapterTypeEnum.Binary : AdapterTypeEnum.Json,
            FrameRate: seed % 13 < 5 ? 60 : 15,
            IsDevelopment: seed % 17 == 0
        );

    /// <summary>Before a game's first frame.</summary>
    public GameContent StartGame(string? link)
    {
        GameContent game = GameContent.Start(
            new()
            {
                IsUnattended = !IsAttended,
                SaveFormat = Format,
                Link = link,
            }
        );
        OutsideServices.Current.RemoteConfig = this;
        if (IsCramped)
            game.Global.Variables.Int_MaxItems.Value = CrampedRoom;
        return game;
    }

    /// <summary>Once a game has loaded.</summary>
    public void Endow(GameContent game, bool isNewPlayer)
    {
        // Done before the check for a new player, so that a returning one has the store unlocked
        // as well. The gifts below are given once.
        if (OwnsEverything)
            foreach (Definition item in game.Global.Viewers.Store.Definitions())
                item.Unlockable = null;
        if (!isNewPlayer)
            return;
        if (IsRich)
            game.Global.Variables.Int_Coins.Value = Fortune;
        // Builds 3 videos against an item limit of 4.
        if (IsCramped)
            game.Collection.Random.Load_Fake_Videos(SampleVideo.Build(game.Global), CrampedRoom - 1);
        if (IsAtLastOrder)
            ShipAllButOneOrder(game);
        // Saved last, so that the save includes everything given above.
        Service_LoadSave.Required.SaveGame();
    }

    Task IRemoteConfigClient.Fetch(TimeSpan cacheExpiration) => Task.CompletedTask;

    bool IRemoteConfigClient.Activate() => true;

    /// <summary>
    /// The game reads its glue experiment from here as "0", "1" or "2"; another key has no value.
    /// </summary>
    string? IRemoteConfigClient.ValueOf(string key) => key == "experiment_glue" ? $"{Variant}" : null;

    /// <summary>A rich player has no bonus orders left either.</summary>
    private void ShipAllButOneOrder(GameContent game)
    {
        // Fulfils the first order until one is left, so three orders take two passes. The loop
        // relies on OrderFulfilled lowering the count.
        for (VariableDefinition_Viewer orders = game.Global.Viewers.Orders; orders.Count() > 1; )
        {
            orders.Select(orders.FirstDefinition(), raise: false);
            game.Orders.Manager.OrderFulfilled();
        }
        while (IsRich && game.Orders.Manager.BonusOrders.CanMakeBonusOrders())
            game.Orders.Manager.BonusOrders.BonusOrderMade();
    }
}
