/*
 * Checks the coins that fall when the counter Int_Coins rises. The tests change the counter
 * directly or let a Pupil play, then find the coins through Coins, which searches the scenes anew
 * at each call. Together they pin down how many fall, where they come to rest, and how long they
 * stay. Watcher is spawned into the running game to count frames while coins lie there.
 */
namespace Mirelune.Tests;

public sealed class CoinRainTests
{
    [Fact]
    public void EarnedCoinsComeToRestAlongTheBottomOfTheScreen()
    {
        using var game = new TestGame();
        Variable_Int counter = game.Content.Global.Variables.Int_Coins;

        counter.Value += 12;
        // At 4.5 seconds the coins have landed but are still there, since a payout lies for about
        // five.
        game.Run(4.5f);

        Camera camera = Service_UI.Scene.Camera_UI;
        float[] heights =
        [
            .. Coins(game)
                .Select(coin => camera.WorldToViewportPoint(coin.Transform.Position))
                .Where(place => place.X is > 0 and < 1)
                .Select(place => place.Y),
        ];
        Assert.Equal(12, Coins(game).Length);
        Assert.NotEmpty(heights);
        Assert.All(heights, height => Assert.InRange(height, 0, 0.15f));
    }

    [Fact]
    public void NeitherLoadingNorSpendingRainsAndTheNextRiseCountsFromThere()
    {
        // Restart disposes this game, so it has no using of its own.
        var first = new TestGame();
        first.Content.Global.Variables.Int_Coins.Value = 145;
        Service_LoadSave.Required.SaveGame();
        using TestGame game = first.Restart();
        Variable_Int counter = game.Content.Global.Variables.Int_Coins;
        Assert.Equal(145, counter.Value);

        counter.Value = 100;
        Assert.Empty(Coins(game));

        counter.Value = 125;
        // The rise counts from 100, the value after spending: 125 - 100 = 25 coins, not 125 - 145.
        Assert.Equal(25, Coins(game).Length);
    }

    [Fact]
    public void APayoutsCoinsLieForFiveSecondsWhateverScreensComeAndGo()
    {
        using var game = new TestGame();
        var pupil = new Pupil(game);
        var watcher = new SceneObject("Watcher").Spawn().Add(new Watcher(game));

        pupil.FollowUntil(() => watcher.Frames > 0 && Coins(game).Length == 0);

        // Five seconds at 60 frames a second are 300 frames, give or take two.
        Assert.InRange(watcher.Frames, 298, 302);
        Assert.True(watcher.Screens.Count > 1);
    }

    private static Coin_Collider[] Coins(TestGame game) => [.. game.Stage.Scenes.FindAll<Coin_Collider>()];

    /// <summary>Counts the frames in which there are coins, and notes the screens behind them.</summary>
    private sealed class Watcher(TestGame game) : SceneComponent
    {
        public int Frames { get; private set; }
        public HashSet<GameState?> Screens { get; } = [];

        protected override void OnUpdate()
        {
            // While the counter is zero the search through the scenes is skipped.
            if (game.Content.Global.Variables.Int_Coins.Value == 0 || Coins(game).Length == 0)
                return;
            Frames++;
            Screens.Add(game.Content.Registry.States.Game.CurrentGameState());
        }
    }
}
