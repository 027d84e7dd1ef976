/*
 * Loads the icons from embedded SVG files through Drawings.Load and keeps one sprite of each for
 * the whole program. The static initialisers run together, in the order written, no later than the
 * first use of an icon, so that use pays for loading the whole set. If one load throws, the type
 * fails to initialise and none of the icons can be used. The names start with "icon-" and not
 * "picture", which is why ButtonLooks tints them on a pill instead of leaving them white.
 */
namespace Mirelune.Content;

/// <summary>The icon family. Each is white and square, to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// The text passed to Load is the file's name without ".svg", which Drawings.Read adds;
    /// renaming a file means changing it here too.
    /// </summary>
    public static Sprite Back { get; } = Drawings.Load("icon-back");
    public static Sprite Ball { get; } = Drawings.Load("icon-ball");
    public static Sprite Camera { get; } = Drawings.Load("icon-camera");
    public static Sprite Check { get; } = Drawings.Load("icon-check");
    public static Sprite Clock { get; } = Drawings.Load("icon-clock");
    public static Sprite Close { get; } = Drawings.Load("icon-close");
    public static Sprite Copy { get; } = Drawings.Load("icon-copy");
    public static Sprite Dice { get; } = Drawings.Load("icon-dice");
    public static Sprite Document { get; } = Drawings.Load("icon-document");
    /// <summary>
    /// The knob of a slider shows this when Bars.Slider is given no icon.
    /// </summary>
    public static Sprite Dot { get; } = Drawings.Load("icon-dot");
    public static Sprite Drop { get; } = Drawings.Load("icon-drop");
    public static Sprite Fast { get; } = Drawings.Load("icon-fast");
    public static Sprite Flat { get; } = Drawings.Load("icon-flat");
    public static Sprite Followers { get; } = Drawings.Load("icon-followers");
    /// <summary>
    /// AsMenuItem puts this at the end of a line, and AsSwitch replaces it with the switch.
    /// </summary>
    public static Sprite Forward { get; } = Drawings.Load("icon-forward");
    public static Sprite Gifts { get; } = Drawings.Load("icon-gifts");
    public static Sprite Globe { get; } = Drawings.Load("icon-globe");
    /// <summary>
    /// The digit is set off by a hyphen in the file's name, though not in the property's.
    /// </summary>
    public static Sprite Grid2 { get; } = Drawings.Load("icon-grid-2");
    public static Sprite Grid3 { get; } = Drawings.Load("icon-grid-3");
    public static Sprite Hand { get; } = Drawings.Load("icon-hand");
    public static Sprite Heart { get; } = Drawings.Load("icon-heart");
    public static Sprite Link { get; } = Drawings.Load("icon-link");
    /// <summary>
    /// Marks a locked cell in Cells.Lock, whatever its price is paid in.
    /// </summary>
    public static Sprite Lock { get; } = Drawings.Load("icon-lock");
    public static Sprite Orders { get; } = Drawings.Load("icon-orders");
    public static Sprite Pencil { get; } = Drawings.Load("icon-pencil");
    public static Sprite Play { get; } = Drawings.Load("icon-play");
    public static Sprite Plus { get; } = Drawings.Load("icon-plus");
    public static Sprite Record { get; } = Drawings.Load("icon-record");
    public static Sprite Replay { get; } = Drawings.Load("icon-replay");
    public static Sprite Ring { get; } = Drawings.Load("icon-ring");
    public static Sprite Save { get; } = Drawings.Load("icon-save");
    public static Sprite Send { get; } = Drawings.Load("icon-send");
    public static Sprite Settings { get; } = Drawings.Load("icon-settings");
    public static Sprite Share { get; } = Drawings.Load("icon-share");
    public static Sprite Shield { get; } = Drawings.Load("icon-shield");
    public static Sprite Slimes { get; } = Drawings.Load("icon-slimes");
    public static Sprite Snowflake { get; } = Drawings.Load("icon-snowflake");
    public static Sprite SoundOn { get; } = Drawings.Load("icon-sound-on");
    public static Sprite Star { get; } = Drawings.Load("icon-star");
    public static Sprite Stop { get; } = Drawings.Load("icon-stop");
    public static Sprite Store { get; } = Drawings.Load("icon-store");
    public static Sprite Trash { get; } = Drawings.Load("icon-trash");
    public static Sprite Trophy { get; } = Drawings.Load("icon-trophy");
    public static Sprite Truck { get; } = Drawings.Load("icon-truck");
    public static Sprite Videos { get; } = Drawings.Load("icon-videos");
    /// <summary>
    /// Stands before the number of videos in the price that Cells.Lock shows.
    /// </summary>
    public static Sprite WatchVideo { get; } = Drawings.Load("icon-watch-video");
}
