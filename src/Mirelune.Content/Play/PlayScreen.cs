/*
 * Builds the page for playing with a slime. The constructor prepares the button actions once, and
 * Controls, NamePlate and Header turn them into new scene objects at each call. Screen is created
 * on first use and keeps its page, which receives Controls and Header as methods to call. The
 * public methods let the same panel and plate be built apart from the page.
 */
namespace Mirelune.Content;

/// <summary>The screen on which a slime is played with: its name above it, and its shape, speed and touch size below.</summary>
public sealed class PlayScreen
{
    /// <summary>
    /// Holds both rows of the panel: 48 + 248 from the top and 44 + 228 from the bottom take 568,
    /// which leaves 42 between them.
    /// </summary>
    public const float ControlsHeight = 610;

    private readonly GameContent game;
    private readonly ButtonAction[] shapes,
        speeds,
        touchSizes,
        headerButtons;

    /// <summary>
    /// The shapes and speeds use actions that the game already has. The snapshot button is made
    /// from its event, and the touch sizes from their states.
    /// </summary>
    public PlayScreen(GameContent game)
    {
        this.game = game;
        Global_ButtonActions actions = game.Global.ButtonActions;
        Global_GameStates states = game.Global.GameStates;
        shapes =
        [
            actions.SlimeShape_Ball.AsChoice("Ball", Icons.Ball),
            actions.SlimeShape_Ring.AsChoice("Ring", Icons.Ring),
            actions.SlimeShape_Star.AsChoice("Star", Icons.Star),
            actions.SlimeShape_Heart.AsChoice("Heart", Icons.Heart),
            actions.SlimeShape_Flat.AsChoice("Flat", Icons.Flat),
        ];
        speeds =
        [
            actions.SlimeSpeed_Frozen.AsSegment(Icons.Snowflake),
            actions.SlimeSpeed_Slow.AsSegment(Icons.Play, iconSize: 60),
            actions.SlimeSpeed_Normal.AsSegment(Icons.Fast),
        ];
        headerButtons =
        [
            ButtonActions.Raising(game.Global.GameEvents.Playing.Share_Snapshot_Start).AsDisc(Icons.Share),
            actions.PlayingSendGift.AsDisc(Icons.Gifts, Palette.Pink),
        ];
        // The dot on each segment grows with the touch it stands for, from 36 to 96.
        touchSizes =
        [
            TouchSize(states.Slime_Touch_Small, 36),
            TouchSize(states.Slime_Touch_Medium, 64),
            TouchSize(states.Slime_Touch_Large, 96),
        ];
    }

    /// <summary>
    /// The page's own title is left empty because the overlay's plate shows the slime's name in its
    /// place.
    /// </summary>
    public Screen_Content Screen =>
        field ??= game
            .Shell.Page(game.Global.GameStates.Game_Play, title: "")
            .OverWorld()
            .WithBottom(ControlsHeight, Controls)
            .WithOverlay(Header);

    /// <summary>The panel with the shapes, the speeds and the touch sizes.</summary>
    public SceneObject Controls() =>
        Sheet(
            Row(42, [.. shapes.Select(shape => Buttons.For(shape))]).AtTop(248, inset: 48),
            Row(36, Setting("Speed", speeds), Setting("Touch size", touchSizes))
                .AtBottom(228, inset: 44, margin: Metrics.Margin)
        );

    /// <summary>The slime's name on a plate in the backdrop's colour, which shows only over the flat sheet or in the dark.</summary>
    public SceneObject NamePlate() =>
        Group(
                "Plate",
                Text("", 70).Stretch(30, 4, 30, 4).Get(out Label name),
                new Update_Event_Variable_String_Text
                {
                    GameEvent = game.Global.Variables.String_Slime_Name,
                    Text = name,
                }
            )
            .Backed(Surfaces.Pill, Backdrop.Top)
            .Pin(Anchors.Center, 0, -8)
            .Sized(560, 130);

    /// <summary>
    /// The state goes in as the generic action and also gives the button its name, so states passed
    /// here need distinct names to be told apart.
    /// </summary>
    private static ButtonAction TouchSize(GameState state, float dot) =>
        new ButtonAction { Name = $"Button_SlimeTouch_{state.Name}", GenericAction = state }.AsSegment(
            Icons.Dot,
            iconSize: dot
        );

    /// <summary>
    /// The caption takes 70 and the segments 148, so 10 of the 228 remain between them. Two
    /// settings and their gap of 36 need a width of 1056.
    /// </summary>
    private static SceneObject Setting(string name, ButtonAction[] choices) =>
        SceneObject.Rect(name).Sized(510, 228).With(Text(name, 48).AtTop(70), Buttons.Segments(choices).AtBottom(148));

    /// <summary>
    /// Pins the plate anew, 70 left of where NamePlate put it, to make room for the buttons on the
    /// right. At 560 wide it then runs from 350 left of the centre to 210 right of it.
    /// </summary>
    private SceneObject Header() =>
        Group(
                nameof(Header),
                NamePlate().Pin(Anchors.Center, -70, -8),
                Row(12, [.. headerButtons.Select(action => Buttons.For(action))])
                    .Aligned(Anchors.Right)
                    .Stretch(top: 16, right: Metrics.Margin - 8)
            )
            .AtTop(Metrics.HeaderHeight);
}
