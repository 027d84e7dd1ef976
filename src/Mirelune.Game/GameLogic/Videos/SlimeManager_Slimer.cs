/*
 * Moves numbers between the saved career, which is the source of truth, and the variables that the
 * interface shows. After a load or a post UpdateVariables copies career to variables and saves; in
 * the other direction, a change to the coin variable goes to the career through UpdateCoins.
 * Posting a video calls VideoAdded, which may first show a rewarded offer, and CountPost then
 * books the bonus and the post together.
 */
namespace Mirelune;

/// <summary>Keeps the career's counters and their variables in step, and hands out the followers for a posted video.</summary>
public sealed class SlimeManager_Slimer
    : CommonBehaviour,
        IGameEventListener,
        ILoadSaveListener,
        IServiceListener_Rewarded
{
    public required Global_Properties Global { get; init; }
    public Variable_Int Int_Videos_Posted { get; init; } = new() { Name = "Videos Posted" };

    /// <summary>The coins that ever came in: spending takes none off, so a coin goal once reached stays so.</summary>
    public Variable_Int Int_Coins_Earned { get; init; } = new() { Name = "Coins Earned" };
    public Variable_Int Int_Followers_Total { get; init; } = new() { Name = "Followers Total" };
    public Variable_Int Int_Followers_Rewarded { get; init; } = new() { Name = "Followers Rewarded" };
    public Variable_String String_Slimer_Earnings { get; init; } = new() { Name = "Slimer Earnings" };
    public Variable_String String_Slimer_Videos_Posted { get; init; } = new() { Name = "Slimer Videos Posted" };
    public Variable_String String_Slimer_Followers_Total { get; init; } = new() { Name = "Slimer Followers Total" };

    private Data_Slimer Career => Global.Slimer.Data;
    private Variable_Int Int_Coins => Global.Variables.Int_Coins;

    /// <summary>Offers more followers for an advert; the post is counted once the offer is answered.</summary>
    public void VideoAdded()
    {
        DebugLog("Video Added");
        // Without a rewarded service there is no answer to wait for, so the post is counted at
        // once and without a bonus.
        if (Service_Rewarded.Provider is not { } rewarded)
        {
            CountPost(earnedReward: false);
            return;
        }
        // Registered before the offer is shown, so that even an immediate answer is received.
        rewarded.RegisterAsListener(this);
        rewarded.ShowRewarded(
            Global.GameEvents.TimedReward_MoreFollowers,
            null,
            $"x{Global_Properties.MultiplierFollowers} Followers!",
            "Watch a video to get more followers."
        );
    }

    public void RewardedResponse(IService_Rewarded provider, Definition? definition, bool earnedReward)
    {
        DebugLog($"Video Callback Earned Reward {earnedReward}");
        // Listening ends with the first answer, so one offer counts one post, and answers to other
        // offers are not taken for it.
        provider.UnregisterAsListener(this);
        CountPost(earnedReward);
    }

    /// <summary>What the next video brings.</summary>
    public int Followers()
    {
        // The gain is a difference of totals: if the career has 100 followers now and would have
        // 120 with one more video, the result is 20. It is right only before Videos_Posted goes
        // up.
        int followers =
            Slime_Slimer_Followers.Followers_Total(Career.Videos_Posted + 1, Career.Followers_Rewarded)
            - Global.Slimer.FollowersTotal();
        DebugLog($"Followers {followers}");
        return followers;
    }

    public int FollowersRewarded(bool earnedReward)
    {
        // The post brings the first share by itself, so the bonus is the rest: with 20 followers
        // and a multiplier of 3, it is 40.
        int bonus = earnedReward ? Followers() * (Global_Properties.MultiplierFollowers - 1) : 0;
        DebugLog($"Followers Bonus {bonus}");
        return bonus;
    }

    public void UpdateVariables()
    {
        int followers = Global.Slimer.FollowersTotal();
        // This can call UpdateCoins through the listener, but the value then equals Career.Coins,
        // so nothing is counted as earned a second time.
        Int_Coins.Value = Career.Coins;
        Int_Coins_Earned.Value = Career.Coins_Earned;
        Int_Videos_Posted.Value = Career.Videos_Posted;
        Int_Followers_Rewarded.Value = Career.Followers_Rewarded;
        Int_Followers_Total.Value = followers;
        String_Slimer_Earnings.Value = PluralString.WithPluralWord(Career.Coins, "Coin");
        String_Slimer_Videos_Posted.Value = PluralString.WithPluralWord(Career.Videos_Posted, "Video") + " Posted";
        String_Slimer_Followers_Total.Value = PluralString.WithPluralWord(followers, "Follower");
        Service_LoadSave.Provider?.SaveGame();
    }

    /// <summary>Follows the coin count, and counts whatever it gained as earned.</summary>
    public void UpdateCoins()
    {
        // Worked out in long, so that the subtraction and the sum below cannot overflow. From 100
        // coins to 130 the gain is 30 and adds to the earned count; from 130 to 80 it is -50 and
        // adds nothing.
        long gained = (long)Int_Coins.Value - Career.Coins;
        Career.Coins = Int_Coins.Value;
        long earned = Career.Coins_Earned + Math.Max(gained, 0);
        // The earned count is never below the coins held, which also lifts a career whose stored
        // count is too low, and it stops at the largest int.
        Career.Coins_Earned = (int)Math.Clamp(earned, Career.Coins, int.MaxValue);
        Int_Coins_Earned.Value = Career.Coins_Earned;
    }

    public void GameEventResponse(GameEvent gameEvent) => UpdateCoins();

    public void LoadSaveResponse(ILoadSaveListener.EventType eventType)
    {
        // The variables are refreshed just as loading is about to finish, when the career's data
        // can be copied; other load and save events are ignored.
        if (eventType == ILoadSaveListener.EventType.WillFinishLoading)
            UpdateVariables();
    }

    protected override void OnEnable()
    {
        Service_LoadSave.Provider?.RegisterListener(this);
        Int_Coins.RegisterListener(this);
    }

    protected override void OnDisable()
    {
        Service_LoadSave.Provider?.UnregisterListener(this);
        Int_Coins.UnregisterListener(this);
        Service_Rewarded.Provider?.UnregisterAsListener(this);
    }

    private void CountPost(bool earnedReward)
    {
        // The bonus must be worked out before the post is counted, because Followers looks one
        // video ahead of Videos_Posted. The other way round it would be based on the video after
        // this one.
        Career.Followers_Rewarded += FollowersRewarded(earnedReward);
        Career.Videos_Posted++;
        UpdateVariables();
    }
}
