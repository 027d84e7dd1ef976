/*
 * Fills its labels, reward and bar from an achievement on enabling, and then waits for the
 * achievements service to say that this one is shown. A cell outside a list answers by running or
 * filling the bar, playing a sound and calling DidShow, which moves the achievement to its next
 * status. Since that happens while the bar may still be running, startStatus keeps the status from
 * before for the steps that follow.
 */
using static Quorvane.Core.Definition_Achievement;

namespace Quorvane.Core;

/// <summary>Shows an achievement. In a window it also runs the bar, plays the sounds and moves the achievement on.</summary>
public sealed class Definition_Cell_Achievement
    : Definition_Cell,
        IAchievementsListener,
        IProgressBar_Progression_Response
{
    private readonly PooledItems pooledItems = new();
    private StatusType startStatus;

    public required ProgressBar_Progression Progression { get; init; }
    public Label? TextTitle { get; init; }
    public Label? TextRequirement { get; init; }
    public Label? TextProgress { get; init; }
    public Label? TextComplete { get; init; }
    public SceneObject? RewardParent { get; init; }

    /// <summary>In seconds.</summary>
    public float ProgressDuration { get; init; } = 1;

    private Definition_Achievement? Achievement => Definition as Definition_Achievement;

    public void DidShowAchievement(Definition_Achievement? achievement)
    {
        DebugLog("Did Show Achievement");
        // Were a list behind the window to answer too, the achievement would move on twice and skip its reward window.
        if (achievement is null || achievement != Achievement || Viewer is not null)
            return;
        // Read before UpdateAnimated, whose call to DidShow changes the status; the choice of
        // sound below would otherwise go by the new one.
        startStatus = achievement.Status();
        if (startStatus is not (StatusType.ShowProgress or StatusType.ShowReward))
            return;
        UpdateAnimated(achievement);
        Service_Audio.Provider?.Play(
            startStatus == StatusType.ShowProgress ? "Achievement Progress" : "Achievement Reward"
        );
    }

    public void DidShowStatus(Definition_Achievement achievement, StatusType status, int gained) { }

    public void DidFinishShowingAchievements() { }

    public void ProgressionDidComplete(ProgressBar_Progression progression)
    {
        DebugLog("Progression Did Complete");
        // True when this run of the bar reached the goal. With a goal of 10, going from 6 to 10
        // leaves the status at ShowReward and the sound plays; going from 6 to 8 leaves
        // NoUpdateNeeded and it does not. In a reward window startStatus is ShowReward, so it
        // stays silent.
        if (startStatus == StatusType.ShowProgress && Achievement?.Status() == StatusType.ShowReward)
            Service_Audio.Provider?.Play("Achievement Complete");
    }

    protected override void OnEnable()
    {
        if (Achievement is not { } achievement)
            return;
        DebugLog($"On Enable - {achievement.PercentStart()}");
        ShowReward(achievement);
        // The bar starts at the value last shown, while the progress text already gives the
        // present one: at 6 shown and 10 reached of 10, the bar stands at 0.6 beside "10 / 10".
        Progression.Progress = achievement.PercentStart();
        TextTitle?.Text = achievement.Name;
        TextRequirement?.Text = achievement.Requirement();
        TextProgress?.Text = achievement.Progress();
        TextComplete?.Text = "Complete!";
        // A cell without an achievement has returned above, so it is not registered and hears
        // nothing.
        Service_Achievements.Provider?.RegisterListener(this);
    }

    protected override void OnDisable()
    {
        pooledItems.ReleaseAll();
        Service_Achievements.Provider?.UnregisterListener(this);
    }

    private void ShowReward(Definition_Achievement achievement)
    {
        if (achievement.Reward is null || RewardParent is null)
            return;
        SceneObject reward = pooledItems.GetPrefab(achievement.Reward);
        reward.SetParent(RewardParent, setActive: true);
        (reward.Transform as RectTransform)?.SetOffsetAndSizeDeltaToZero();
        reward.GetComponent<Definition_Cell_Achievement_Reward>()?.SetupRewardForAchivement(achievement);
    }

    private void UpdateAnimated(Definition_Achievement achievement)
    {
        DebugLog("Update Animated");
        (float start, float finish) = (achievement.PercentStart(), achievement.PercentFinish());
        if (achievement.Status() == StatusType.ShowProgress)
        {
            DebugLog($"Animate To Complete - Start - {start} - Finish - {finish}");
            Progression.SetProgression(this, start, finish, ProgressDuration);
        }
        else
        {
            DebugLog($"Show Complete - Finish - {finish}");
            Progression.Progress = finish;
            ProgressionDidComplete(Progression);
        }
        // Must come last: it counts the present value as shown, after which PercentStart would
        // equal the finish and the bar would have no distance to run.
        achievement.DidShow();
    }
}
