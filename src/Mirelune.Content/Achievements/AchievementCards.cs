/*
 * Makes the templates for an achievement's card and for the tag that tells what it gained. Both
 * hold a function that builds the objects when the template is used, so a card's labels and bar
 * belong to that one copy. Build lays out the picture, the words and the bar, then passes them to
 * the components that fill them in for a given achievement. The tag does its own filling through
 * GainTag, which also decides whether it is seen.
 */
namespace Mirelune.Content;

/// <summary>How an achievement is shown, in its windows and in the list: the sun comes out when its bar is full.</summary>
internal static class AchievementCards
{
    private const float Margin = 20;
    /// <summary>
    /// The words stack up from the bottom: the bar fills 28 to 96, the requirement 116 to 224 and
    /// the title 224 to 304. That leaves 18 between the title and the picture's stage.
    /// </summary>
    private const float WordsHeight = 322;

    public static Template Card(string name, Sprite picture, Color barColor) =>
        new($"{name} Card", () => Build(picture, barColor));

    /// <summary>A tag that says how much was just gained.</summary>
    public static Template Gain(string name, Func<SceneObject> symbol) =>
        new(
            name,
            () =>
                Group(
                    name,
                    Row(8, symbol(), Text("+", 76), Text("", 76).Get(out Label amount))
                        .Backed(Surfaces.RaisedPill, Palette.Paper)
                        .Padded(new(Left: 20, Right: 44))
                        .Pin(Anchors.BottomRight, -24, 24)
                        .Height(124)
                        .With(new ContentSizeFitter { FitsWidth = true }),
                    new GainTag { Amount = new Reward_Amount { Text = amount }.As(out var number) },
                    number
                )
        );

    /// <summary>
    /// Arguments are evaluated from left to right, so the parts caught with out have to come before
    /// the two components at the end that use them.
    /// </summary>
    private static SceneObject Build(Sprite picture, Color barColor) =>
        Group(
            "Achievement",
            Group(
                    "Stage",
                    Group("Dull")
                        .Backed(Surfaces.Gradient(Palette.Mist, Palette.Lilac, 36), Color.White)
                        .As(out var dull),
                    Group("Sunburst").Backed(Pictures.Sunburst, Color.White).As(out var sunburst),
                    Picture(picture, 0).Stretch(28, 28, 28, 28).With(new Pop { Scale = new(1.25f) }.As(out var pop)),
                    Group("Reward").As(out var reward)
                )
                .Stretch(Margin, Margin, Margin, WordsHeight),
            Text("", 58).OneLine().AtBottom(80, inset: 224, margin: Margin).Get(out Label title),
            Text("", 42, Palette.Slate, FontWeight.Regular)
                .AtBottom(108, inset: 116, margin: Margin)
                .Get(out Label requirement),
            Bars.Progress(out ProgressBar bar, barColor, 68, Palette.Lilac)
                .AtBottom(68, inset: 28, margin: Margin + 12)
                .With(Text("", 42).OneLine().Get(out Label progress), Text("", 42).OneLine().Get(out Label complete)),
            new ProgressBar_Progression
            {
                ProgressBar = bar,
                ShowWhenCompleted = [sunburst, complete.SceneObject],
                ShowWhenNotCompleted = [dull, progress.SceneObject],
                Pops = [pop],
            }.As(out var progression),
            new Definition_Cell_Achievement
            {
                Progression = progression,
                TextTitle = title,
                TextRequirement = requirement,
                TextProgress = progress,
                TextComplete = complete,
                RewardParent = reward,
            }
        );

    /// <summary>Leaves the tag off where nothing was gained, and where it would look like a prize that is not paid.</summary>
    private sealed class GainTag : Definition_Cell_Achievement_Reward
    {
        public required Reward_Amount Amount { get; init; }

        /// <summary>
        /// Runs for whichever achievement is being shown, and sets the tag active or inactive each
        /// time, so a tag hidden for one can come back for the next.
        /// </summary>
        public override void SetupRewardForAchivement(Definition_Achievement achievement)
        {
            Amount.SetupRewardForAchivement(achievement);
            // A goal whose reward is being shown brings praise only, so its tag stays hidden even
            // with a gain of 50. Any other achievement, or a goal in another status, shows its tag
            // once the gain is above 0.
            bool praiseOnly =
                achievement is Definition_Achievement_Goal
                && achievement.Status() == Definition_Achievement.StatusType.ShowReward;
            SceneObject.SetActive(achievement.ValueGained() > 0 && !praiseOnly);
        }
    }
}
