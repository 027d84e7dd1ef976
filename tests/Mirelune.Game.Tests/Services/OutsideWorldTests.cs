/*
 * Checks how the game reaches the world around it: the request for a review, the web pages behind
 * the settings links, and the scores sent to a platform's game services. The tests act through the
 * game's own windows, events and services, then read what the headless host or ScriptedPlatform
 * has recorded. AsksAfter moves the game's clock on, so its calls add up within one game.
 */
namespace Mirelune.Tests;

public sealed class OutsideWorldTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 0)]
    public void TheAnswersRateAndNeverAreSavedAtOnceAndEndTheAsking(int button, int pagesOpened)
    {
        using var game = new TestGame();
        // The waits add up: no question after 4 minutes, but one after 4 + 1 = 5.
        Assert.False(AsksAfter(game, minutes: 4));
        Assert.True(AsksAfter(game, minutes: 1));
        game.Tap(game.Window!.Actions[button]!);
        Assert.Equal(pagesOpened, game.Host.System.OpenedAddresses.Count);

        using TestGame next = game.Restart();
        // The test never saves by itself, so an hour without the question shows that the answer
        // was already stored.
        Assert.False(AsksAfter(next, minutes: 60));
    }

    [Fact]
    public void TheSettingsLinksOpenWebPagesAndNothingElse()
    {
        using var game = new TestGame();
        game.Content.Global.Modals.Settings.Display_ModalWindow();
        game.Settle();
        Config_Social social = game.Content.Player.Social;
        foreach (GameEvent link in new[] { social.OpenPrivacyPolicy, social.OpenFacebook })
            game.Tap(
                game.Stage.Scenes.FindAll<Button_Click_Simple>()
                    .Single(button => button.ButtonAction?.GenericAction == link)
                    .Button
            );
        // The exact list below also proves that this refused address was not opened.
        Assert.False(WebPage.Open("file:///etc/passwd"));

        Assert.Equal(
            ["https://quorvane.example/privacy-policy", "https://quorvane.example/facebook"],
            game.Host.System.OpenedAddresses.Select(address => address.AbsoluteUri)
        );
    }

    [Theory]
    [InlineData(true, "mirelune.followers 12", "shown")]
    [InlineData(false)]
    public void ScoresAndBoardsNeedASignedInPlayer(bool signedIn, params string[] expected)
    {
        var platform = new ScriptedPlatform(signedIn);
        using var game = new TestGame(prepare: _ => OutsideServices.Current.GameServices = platform);
        Service_Leaderboard.Required.ReportScore("Followers", 12);
        // An unknown board must be dropped before it reaches the platform, so it adds no call to
        // the expected ones.
        Service_Leaderboard.Required.ReportScore("No Such Board", 1);
        game.Content.Player.Social.OpenLeaderboard.Raise();

        Assert.Equal(expected, platform.Calls);
    }

    private static bool AsksAfter(TestGame game, int minutes)
    {
        game.Host.Clock.Now += TimeSpan.FromMinutes(minutes);
        Service_Review.Required.RequestReview();
        game.Settle();
        return game.Window == game.Content.ServiceWindows.RequestReview;
    }

    private sealed class ScriptedPlatform(bool signedIn) : IGameServices
    {
        public List<string> Calls { get; } = [];
        public bool IsAuthenticated => signedIn;

        public void ShowLeaderboards() => Calls.Add("shown");

        public void ReportScore(string boardId, int score, Action<bool> completed) => Calls.Add($"{boardId} {score}");
    }
}
