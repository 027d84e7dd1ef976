namespace Mirelune.Tests;

public sealed class CoinRainTests
{
    [Fact]
    public void EarnedCoinsComeToRestAlongTheBottomOfTheScreen()
    {
        using var game = new TestGame();
        Variable_Int counter = game.Content.Global.Variables.Int_Coins;

        counter.Value += 12;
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
        var first = new TestGame();
        first.Content.Global.Variables.Int_Coins.Value = 145;
        Service_LoadSave.Required.SaveGame();
        using TestGame game = first.Restart();
        Variable_Int counter = game.Content.Global.Variables.Int_Coins;
        Assert.Equal(145, counter.Value);

        counter.Value = 100;
        Assert.Empty(Coins(game));

        counter.Value = 125;
        Assert.Equal(25, Coins(game).Length);
    }

    private static Coin_Collider[] Coins(TestGame game) => [.. game.Stage.Scenes.FindAll<Coin_Collider>()];
}
