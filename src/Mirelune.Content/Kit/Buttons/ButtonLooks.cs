/*
 * Gives button actions their looks. Each look first makes a style, through Style or, for pills
 * with a centred icon and title, through Lettered; it then adjusts that style and passes it to
 * Wear, which writes everything onto the action. AsSwitch differs in that it starts from
 * AsMenuItem and replaces parts of the result. The looks change the action they are called on and
 * return it, so that a call can be chained, and a second look overwrites the first.
 */
using static Quorvane.Core.ButtonAction_Colors;

namespace Mirelune.Content;

/// <summary>Dresses button actions. A look sets the action's style, texts, sprites and size, and returns the action.</summary>
public static class ButtonLooks
{
    /// <summary>
    /// The scale of a pressed button, unless a look sets its own as AsMenuItem does.
    /// </summary>
    private const float Squash = 0.93f;

    /// <summary>
    /// White, so that the background colours of AsTab can tint it.
    /// </summary>
    private static readonly Sprite TabHighlight = Sprite.FromBoxes(
        nameof(TabHighlight),
        new RoundedBox(52, Color.White)
    );
    /// <summary>
    /// In the 172 by 96 image of AsSwitch the knob is round: 172 - 86 - 10 = 76 wide and 96 - 10 -
    /// 10 = 76 high. SwitchOff swaps the 86 and the 10, which moves the knob to the other end.
    /// </summary>
    private static readonly Sprite SwitchOn = Switch(Palette.Mint, new(86, 10, 10, 10));
    private static readonly Sprite SwitchOff = Switch(Palette.Heather, new(10, 10, 86, 10));

    /// <summary>
    /// Generic, so that a look returns the action's own type and not just ButtonAction.
    /// </summary>
    extension<T>(T action)
        where T : ButtonAction
    {
        /// <summary>A coloured pill with a lip: what the player most likely wants to do.</summary>
        public T AsPill(string title, Color color, Sprite? icon = null, float width = 740, float height = 176) =>
            action.Wear(
                Surfaces.Candy,
                title,
                icon,
                new(width, height),
                Lettered(title, icon, new(width, height), Colored(color))
            );

        /// <summary>A pale pill for a lesser choice. Its face is mist, for a white window, unless another is given.</summary>
        public T AsSoftPill(
            string title,
            Sprite? icon = null,
            float width = 520,
            float height = 146,
            Color? face = null,
            Color? ink = null
        ) =>
            action.Wear(
                Surfaces.Soft,
                title,
                icon,
                new(width, height),
                Lettered(title, icon, new(width, height), Colors(face ?? Palette.Mist, ink ?? Palette.Violet))
            );

        /// <summary>A round button with an icon: white, or else in a colour.</summary>
        public T AsDisc(Sprite icon, Color? color = null, float size = 144)
        {
            // The icon takes half of the disc, 72 in the default 144.
            ButtonAction_Style style = Style(
                color is { } face ? Colored(face) : Colors(Palette.Paper, Palette.Violet),
                size * 0.5f
            );
            style.ImageOffset = new(0, 5);
            return action.Wear(color is null ? Surfaces.SoftDisc : Surfaces.CandyDisc, "", icon, new(size), style);
        }

        /// <summary>An icon over a word, on a highlight while its state is current.</summary>
        public T AsTab(string title, Sprite icon)
        {
            // The clear inactive background hides the highlight until the tab's state is current.
            ButtonAction_Style style = Style(
                Colors(Palette.Lilac, Palette.Violet),
                100,
                Colors(Color.Clear, Palette.Heather)
            );
            // The icon and the word differ in colour while inactive, so the title is set apart
            // from the ink that Colors gave to both.
            style.Colors.Inactive.Normal.Title = Palette.Slate;
            (style.ImageOffset, style.TitleSize, style.PaddingText) = (new(0, 32), 46, new(120, 10, 0, 0));
            return action.Wear(TabHighlight, title, icon, new(212, 200), style);
        }

        /// <summary>One of several discs with a word below, coloured while it is the chosen one.</summary>
        public T AsChoice(string title, Sprite icon)
        {
            // The title stands below the disc and not on it, so both states replace the title
            // colour that was picked to be read against the face.
            ButtonAction_Style style = Style(Colored(Palette.Violet), 92, Colors(Palette.Mist, Palette.Violet));
            style.Colors.Active.Normal.Title = Palette.Violet;
            style.Colors.Inactive.Normal.Title = Palette.Slate;
            (style.ImageOffset, style.TitleSize, style.PaddingText) = (new(0, 41), 46, new(180, 0, -12, -12));
            // Keeping 72 of the 248 height free for the word leaves a background of 176 by 176,
            // which makes the disc round.
            style.PaddingImageBG = new(0, 72, 0, 0);
            return action.Wear(new(Surfaces.CandyDisc, Surfaces.SoftDisc), title, icon, new(176, 248), style);
        }

        /// <summary>An icon or a word for <see cref="Buttons.Segments"/>.</summary>
        public T AsSegment(Sprite? icon, string title = "", float iconSize = 72)
        {
            // A segment that is not chosen has a clear face, so the track of Buttons.Segments
            // shows through.
            ButtonAction_Style style = Style(Colored(Palette.Mint), iconSize, Colors(Color.Clear, Palette.Heather));
            style.Colors.Inactive.Normal.Title = Palette.Slate;
            (style.TitleSize, style.PaddingImageBG) = (Metrics.CaptionSize, new(8, 8, 6, 6));
            return action.Wear(Surfaces.Pill, title, icon, new(168, 144), style);
        }

        /// <summary>A line of a menu that shows whether its variable is on.</summary>
        public T AsSwitch(string title)
        {
            // Keeps open windows in place when the switch is pressed, so the player can see it
            // change.
            action.DismissAllModals = false;
            // AsMenuItem has to come first, because it sets the image and style that this line and
            // the next replace.
            action.AsMenuItem(title).Image = new(SwitchOn, SwitchOff);
            action.Style!.ImageSize = new(172, 96);
            return action;
        }

        /// <summary>A line of a menu that leads somewhere.</summary>
        public T AsMenuItem(string title)
        {
            // The text paddings leave room on both sides: the disc of Buttons.MenuRow ends at 28 +
            // 96 = 124, within 152, and the image of a switch reaches 32 + 172 = 204 in from the
            // right, within 220. The gentler press suits the width, as 848 shrinks by about 25 at
            // 0.97 but by 59 at Squash.
            ButtonAction_Style style = Style(Colors(Palette.Mist, Palette.Ink), 56);
            style.Colors.Active.Normal.Image = Palette.Heather;
            (style.AlignmentText, style.TitleSize, style.PaddingText) = (Alignment.Left, 54, new(0, 0, 152, 220));
            (style.AlignmentImage, style.ImageOffset, style.PressedScale) = (Alignment.Right, new(-32, 0), 0.97f);
            return action.Wear(Surfaces.Tile, title, Icons.Forward, new(848, 152), style);
        }

        // Replaces all five properties at once, so changes to the action's image or style must
        // come after it.
        private T Wear(SpriteState background, string title, Sprite? icon, Vector2 size, ButtonAction_Style style)
        {
            (action.Background, action.Title, action.Image, action.Size, action.Style) = (
                background,
                title,
                icon,
                size,
                style
            );
            return action;
        }
    }

    /// <summary>
    /// Sun is the one face that gets dark ink; the others get paper.
    /// </summary>
    private static ColorGroup Colored(Color face) => Colors(face, face == Palette.Sun ? Palette.Ink : Palette.Paper);

    private static ColorGroup Colors(Color face, Color ink) =>
        new()
        {
            Background = face,
            Title = ink,
            Image = ink,
            Subtitle = ink.WithAlpha(0.85f),
        };

    /// <summary>
    /// Without inactive colours the active ones serve for both states and ShowInactive is false.
    /// </summary>
    private static ButtonAction_Style Style(ColorGroup active, float iconSize, ColorGroup? inactive = null) =>
        new()
        {
            Name = "Button Style",
            ShowText = true,
            PressedScale = Squash,
            ImageMode = ImageSizeMode.Fixed,
            ImageSize = new(iconSize),
            Colors = new()
            {
                Active = new() { Normal = active, BGPressedTint = new(0.94f, 0.92f, 0.97f) },
                Inactive = new() { Normal = inactive ?? active, BGPressedTint = new(0.94f, 0.92f, 0.97f) },
                ShowInactive = inactive is not null,
                Disabled = Colors(Color.Hex(0xD9D3EA), Color.Hex(0x9C93BA)),
            },
        };

    /// <summary>Centres an icon and a title together on the face of a pill.</summary>
    private static ButtonAction_Style Lettered(string title, Sprite? icon, Vector2 size, ColorGroup colors)
    {
        // For a pill 176 high this gives (int)72.16 = 72, a margin of 38.72 and, with an icon,
        // 100.8 of room for it.
        int fontSize = (int)(size.Y * 0.41f);
        float margin = size.Y * 0.22f,
            iconRoom = icon is null ? 0 : fontSize * 1.4f;
        float titleWidth = new Label
        {
            Text = title,
            FontSize = fontSize,
            FontWeight = FontWeight.Bold,
        }.PreferredWidth;
        // A title too long for the pill counts only as wide as the space it has. At 740 by 176
        // with an icon that is 740 - 77.44 - 100.8 = 561.76, and without this limit the icon would
        // be pushed out past the margin.
        titleWidth = MathF.Min(titleWidth, size.X - 2 * margin - iconRoom);

        ButtonAction_Style style = Style(colors, fontSize * 1.1f);
        // A drawing brings its own colours.
        colors.Image = icon?.Name.StartsWith("picture", StringComparison.Ordinal) == true ? Color.White : colors.Image;
        (style.TitleSize, style.SubtitleSize) = (fontSize, fontSize * 3 / 5);
        style.PaddingText = new(0, Surfaces.Lip, margin + iconRoom, margin);
        // Icon and title are centred as a pair. With a title 300 wide the icon's centre is at
        // (79.2 - 100.8 - 300) / 2 = -160.8, so the icon starts at -200.4; the title, shifted
        // right by half of iconRoom, ends at 200.4.
        style.ImageOffset = new((style.ImageSize.X - iconRoom - titleWidth) / 2, Surfaces.Lip / 2);
        return style;
    }

    private static Sprite Switch(Color track, Insets knob) =>
        Sprite.FromBoxes(
            nameof(Switch),
            new(RoundedBox.Round, track) { KeepsColor = true },
            new(RoundedBox.Round, Palette.Paper) { Inset = knob, KeepsColor = true }
        );
}
