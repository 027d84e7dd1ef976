/*
 * Follows achievements from a gain, through the windows the player closes, to what a restart
 * brings back. Most tests change a variable such as the coins, then let CloseWindows tap the
 * windows away and compare their texts. The class also listens to the achievement service, and
 * heard keeps its reports in order. Restart yields another game that takes the place of the field,
 * and the properties read through that field, so they follow it.
 */
using System.Text.Json.Nodes;
using static Quorvane.Core.Definition_Achievement;

namespace Mirelune.Tests;

public sealed class AchievementTests : IDisposable, IAchievementsListener
{
    private readonly List<string> heard = [];
    private TestGame game = new();

    /// <summary>
    /// Field initializers run before the constructor body, so the game has been built when the
    /// service is asked for.
    /// </summary>
    public AchievementTests() => Service_Achievements.Required.RegisterListener(this);

    private Global_Achievements All => game.Content.Global.Achievements;
    private Variable_Int Coins => game.Content.Global.Variables.Int_Coins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AJumpPastAGoalShowsItsProgressItsRewardAndThenTheNextGoal()
    {
        // 125 passes the goal of 100 and falls short of 1000 by 875. One gain therefore opens
        // three windows: the progress and the reward of the first goal, then the progress of the
        // next.
        Coins.Value = 125;

        Assert.Equal(
            [
                "Progress: You just earned 125 coins!\n\nYou have completed this achievement.",
                $"Reward: {All.Earnings_100.RewardMessage}",
                "Progress: You just earned 125 coins!\n\nEarn 875 more coins to complete this achievement.",
            ],
            CloseWindows()
        );
        // The same gain of 125 is named in each report, and "Finished" comes once, after the last
        // window and not after each achievement.
        Assert.Equal(
            ["Pocket Money ShowProgress 125", "Pocket Money ShowReward 125", "Piggy Bank ShowProgress 125", "Finished"],
            heard
        );
    }

    [Fact]
    public void SpendingShowsNothingAndTheNextGainCountsFromThere()
    {
        Coins.Value = 50;
        CloseWindows();

        // Going from 50 down to 10 opens no window but moves the starting point: the step to 11 is
        // reported as 1 coin, measured from 10 and not from 50.
        Coins.Value = 10;
        Assert.Empty(CloseWindows());
        Coins.Value = 11;
        Assert.StartsWith("Progress: You just earned 1 coin!", Assert.Single(CloseWindows()));
    }

    [Fact]
    public void AGoalReachedBeforeQuittingIsCompleteWithoutAWindow()
    {
        Coins.Value = 100;
        // Saved while the windows for the goal are still unseen, so the restart has to settle it
        // from the saved data alone.
        Service_LoadSave.Required.SaveGame();

        game = game.Restart();

        Assert.Empty(CloseWindows());
        Assert.Equal(
            (StatusType.IsComplete, StatusType.NoUpdateNeeded),
            (All.Earnings_100.Status(), All.Earnings_1000.Status())
        );
    }

    [Fact]
    public void SpendingBelowAGoalThatWasReachedNeitherUndoesItNorPaysItsRewardAgain()
    {
        Coins.Value = 150;
        CloseWindows();
        Coins.Value = 50;
        Service_LoadSave.Required.SaveGame();

        game = game.Restart();
        // Only 50 coins are held, less than the goal of 100, yet it stays complete. The next goal
        // counts what was earned, not what is held: 1000 - 150 = 850.
        Assert.Equal(StatusType.IsComplete, All.Earnings_100.Status());
        Assert.Equal("Earn 1000 coins\n(Earn 850 more coins)", All.Earnings_1000.Requirement());

        // The gain from 50 to 150 is 100, which brings the earned total to 250 and leaves 750. The
        // coins pass 100 a second time, but no reward window may appear.
        Coins.Value = 150;
        Assert.Equal(
            ["Progress: You just earned 100 coins!\n\nEarn 750 more coins to complete this achievement."],
            CloseWindows()
        );
    }

    [Fact]
    public void ASaveFromBeforeEarningsWereCountedHasEarnedWhatItHolds()
    {
        var career = new Data_Slimer();
        // Without a Coins_Earned entry the count is taken from Coins. When the entry exists, as in
        // the second load, its 900 wins over the 475 coins held.
        career.Load(new() { ["Coins"] = 475 });
        Assert.Equal(475, career.Coins_Earned);

        career.Load(new() { ["Coins"] = 475, ["Coins_Earned"] = 900 });
        Assert.Equal(900, career.Coins_Earned);
    }

    [Fact]
    public void AReportDoesNotDisplaceOneThatIsStillWaiting()
    {
        Service_Achievements.Required.DidShowStatus(All.SlimeOrder, StatusType.ShowReward, 75);
        Service_Achievements.Required.DidShowStatus(All.Slimer_Level_0, StatusType.ShowProgress, 1);
        // Reports are not delivered at once: both wait until the stage steps, then arrive in the
        // order they were made. The second must not overwrite the first, whose 75 coins still have
        // to be paid.
        Assert.Empty(heard);

        game.Stage.Step(2);

        Assert.Equal(["Slime Order ShowReward 75", "Newcomer ShowProgress 1"], heard);
        Assert.Equal(75, Coins.Value);
    }

    [Fact]
    public void TheListHoldsAllTwelveAndTellsWhatIsLeftToDo()
    {
        game.Content.Global.Slimer.Data.Videos_Posted = 3;
        game.Content.Achievements.Open.PerformButtonAction();
        game.Settle();

        // Selecting an unfinished achievement opens a status window with the same remainder as the
        // requirement text: 3 videos are posted and 7 are left.
        game.Content.Achievements.Viewer.Raise_TrySelect(All.Slimer_Level_2);

        Assert.Equal(12, game.Content.Achievements.Viewer.Definitions().Distinct().Count());
        Assert.Equal("Gain 100 followers\n(Post 7 more videos)", All.Slimer_Level_2.Requirement());
        Assert.Equal(["Status: Post 7 more videos to complete this achievement."], CloseWindows());
    }

    [Fact]
    public void TheBadgeFollowsTheHighestCompleteLevelWhileItIsShown()
    {
        Achievement_SceneObject[] badges =
        [
            .. All.Levels().Select(level => new Achievement_SceneObject(level, new(level.Name))),
        ];
        var activator = new Definition_Achievement_Activator
        {
            Achievements = badges,
            Title = new(),
            Color = new(),
        };
        new SceneObject("Badge").With(activator).Spawn();
        // No level is complete yet, so there is no title to show.
        Assert.Equal("", activator.Title.Value);

        // Reaching Max completes the level while the badge is already in the scene, so the
        // activator has to notice the change by itself. The badges keep the order of All.Levels(),
        // which puts this level at index 1, and the other badges must be inactive.
        All.Slimer_Level_1.Variable.Value = All.Slimer_Level_1.Max;
        CloseWindows();

        Assert.Equal(All.Slimer_Level_1.Name, activator.Title.Value);
        Assert.Same(badges[1], Assert.Single(badges, badge => badge.SceneObject!.ActiveSelf));
    }

    void IAchievementsListener.DidShowAchievement(Definition_Achievement? achievement) { }

    void IAchievementsListener.DidShowStatus(Definition_Achievement achievement, StatusType status, int gained) =>
        heard.Add($"{achievement.Name} {status} {gained}");

    void IAchievementsListener.DidFinishShowingAchievements() => heard.Add("Finished");

    /// <summary>Closes one window after another, and returns what they said.</summary>
    private List<string> CloseWindows()
    {
        List<string> said = [];
        // The first second lets a window appear. After each tap two more pass before the next
        // look, which gives a queued window time to open; the loop ends when none is up.
        for (game.Run(1); game.Window is { } window; game.Run(2))
        {
            said.Add($"{window.Title}: {window.Message}");
            // Stops a chain of windows that keeps reopening: the tenth one fails the test.
            Assert.True(said.Count < 10, "The windows never end.");
            game.Tap(window.Actions[0]!);
        }
        return said;
    }
}
