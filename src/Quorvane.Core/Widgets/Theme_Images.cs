/*
 * Looks up the sprite for a purpose among those assigned to this asset. SpriteForType reads the
 * matching property at the moment of the call, so a replaced sprite is returned from the next call
 * on. A null answer means either Custom or a property that was left unassigned. A new purpose
 * needs an enum member, a property and a switch arm.
 */
namespace Quorvane.Core;

/// <summary>The icon for each of the standard purposes.</summary>
public sealed class Theme_Images : DataAsset
{
    public enum Type
    {
        /// <summary>
        /// First and therefore 0, which makes it the value of a Type nobody has set. Inserting a
        /// member shifts the numbers of those after it, which matters wherever a Type is kept as a
        /// number.
        /// </summary>
        Custom,
        AnswerCancel,
        AnswerNo,
        AnswerOk,
        AnswerYes,
        CalendarBackward,
        CalendarForward,
        NavigationBackward,
        NavigationForward,
        Settings,
        SocialQuorvane,
        SocialInstagram,
        SocialRate,
        SocialYouTube,
        WatchVideo,
    }

    public Sprite? AnswerCancel { get; set; }
    public Sprite? AnswerNo { get; set; }
    public Sprite? AnswerOk { get; set; }
    public Sprite? AnswerYes { get; set; }
    public Sprite? CalendarBackward { get; set; }
    public Sprite? CalendarForward { get; set; }
    public Sprite? NavigationBackward { get; set; }
    public Sprite? NavigationForward { get; set; }
    public Sprite? Settings { get; set; }
    public Sprite? SocialQuorvane { get; set; }
    public Sprite? SocialInstagram { get; set; }
    public Sprite? SocialRate { get; set; }
    public Sprite? SocialYouTube { get; set; }
    public Sprite? WatchVideo { get; set; }

    /// <summary>
    /// A value without an arm, such as (Type)99, throws instead of returning null.
    /// </summary>
    public Sprite? SpriteForType(Type type) =>
        type switch
        {
            Type.Custom => null,
            Type.AnswerCancel => AnswerCancel,
            Type.AnswerNo => AnswerNo,
            Type.AnswerOk => AnswerOk,
            Type.AnswerYes => AnswerYes,
            Type.CalendarBackward => CalendarBackward,
            Type.CalendarForward => CalendarForward,
            Type.NavigationBackward => NavigationBackward,
            Type.NavigationForward => NavigationForward,
            Type.Settings => Settings,
            Type.SocialQuorvane => SocialQuorvane,
            Type.SocialInstagram => SocialInstagram,
            Type.SocialRate => SocialRate,
            Type.SocialYouTube => SocialYouTube,
            Type.WatchVideo => WatchVideo,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
