/*
 * Lays out the card that sums up the player's career. One string variable, made anew for each
 * card, ties the parts together: the badge's activator takes it as its title, one line of text
 * shows it, and the "Just starting" line and the pale badge are switched by whether it is empty.
 * The followers and videos come straight from the career's own variables.
 */
namespace Mirelune.Content;

/// <summary>The player's level, followers and videos, with the way to all achievements.</summary>
internal static class CareerCard
{
    public const float Height = 320;

    /// <summary>
    /// The badge is pinned 28 from the left and so ends at 28 + 236 = 264, which is why the texts
    /// beside it begin at 290. A larger badge needs that figure moved in all three places.
    /// </summary>
    private const float BadgeSize = 236;

    public static SceneObject Build(GameContent game)
    {
        SlimeManager_Slimer career = game.MainSlime.Career;
        Variable_String level = new() { Name = "Slimer Level", Value = "" };
        return Card(
                Badge(game.Global.Achievements.Levels(), level).Pin(Anchors.Left, 28),
                Group(
                        "Level",
                        Line("Just starting", Metrics.CaptionSize, Palette.Violet).As(out var newcomer),
                        Bound(Line("", Metrics.CaptionSize, Palette.Violet), level),
                        new Update_Event_Variable_String_Empty_Active { GameEvent = level, Go = newcomer }
                    )
                    .Stretch(290, 34, 190, 196),
                Bound(Line("", 76, Palette.Ink), career.String_Slimer_Followers_Total).Stretch(290, 92, 190, 96),
                Bound(Line("", Metrics.CaptionSize, Palette.Slate), career.String_Slimer_Videos_Posted)
                    .Stretch(290, 192, 190, 38),
                Buttons.For(game.Achievements.Open).Pin(Anchors.Right, -32)
            )
            .Stretch(Metrics.Margin, 32, Metrics.Margin);
    }

    /// <summary>The badge of the highest level reached; before the first, a shadow of that one.</summary>
    private static SceneObject Badge(Definition_Achievement[] levels, Variable_String title)
    {
        // Kept as an array because the same pictures are used twice, by the activator and as
        // children of the disc. A lazy query would make a second set, and the activator would
        // switch pictures that nobody sees.
        SceneObject[] badges = [.. Pictures.Badges.Select(badge => Picture(badge, BadgeSize * 0.9f))];
        // Zip pairs levels and badges by position and stops at the shorter list, so both must be
        // in the same order, and a level without a picture of its own is left out. The badges are
        // added after the pale one, on the same disc.
        return Disc(
                Palette.Mist,
                BadgeSize,
                Icon(Pictures.Badges[0], BadgeSize * 0.9f, Color.White.WithAlpha(0.3f)).As(out var ghost),
                new Update_Event_Variable_String_Empty_Active { GameEvent = title, Go = ghost },
                new Definition_Achievement_Activator
                {
                    Achievements = [.. levels.Zip(badges, (level, badge) => new Achievement_SceneObject(level, badge))],
                    Title = title,
                    Color = new() { Name = "Slimer Level Color" },
                }
            )
            .With(badges);
    }

    private static SceneObject Line(string text, float size, Color color) =>
        Text(text, size, color).OneLine().Aligned(Anchors.Left);

    private static SceneObject Bound(SceneObject text, Variable_String source) =>
        text.Get(out Label label).With(new Update_Event_Variable_String_Text { GameEvent = source, Text = label });
}
