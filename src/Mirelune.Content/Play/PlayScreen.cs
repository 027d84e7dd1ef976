namespace Mirelune.Content;

/// <summary>The screen on which a slime is played with: its name above it, and its shape, speed and touch size below.</summary>
public sealed class PlayScreen
{
    public const float ControlsHeight = 610;

    private readonly GameContent game;
    private readonly ButtonAction[] shapes,
        speeds,
        touchSizes;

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
        touchSizes =
        [
            TouchSize(states.Slime_Touch_Small, 36),
            TouchSize(states.Slime_Touch_Medium, 64),
            TouchSize(states.Slime_Touch_Large, 96),
        ];
    }

    public Screen_Content Screen =>
        field ??= game
            .Shell.Page(game.Global.GameStates.Game_Play, title: "")
            .OverWorld()
            .WithBottom(ControlsHeight, Controls)
            .WithOverlay(Header);

    /// <summary>Up to two round buttons at the right of the header.</summary>
    public List<ButtonAction> HeaderButtons { get; } = [];

    /// <summary>The panel with the shapes, the speeds and the touch sizes.</summary>
    public SceneObject Controls() =>
        Sheet(
            Row(42, [.. shapes.Select(shape => Buttons.For(shape))]).AtTop(248, inset: 48),
            Row(36, Setting("Speed", speeds), Setting("Touch size", touchSizes))
                .AtBottom(228, inset: 44, margin: Metrics.Margin)
        );

    private static ButtonAction TouchSize(GameState state, float dot) =>
        new ButtonAction { Name = $"Button_SlimeTouch_{state.Name}", GenericAction = state }.AsSegment(
            Icons.Dot,
            iconSize: dot
        );

    private static SceneObject Setting(string name, ButtonAction[] choices) =>
        SceneObject.Rect(name).Sized(510, 228).With(Text(name, 48).AtTop(70), Buttons.Segments(choices).AtBottom(148));

    /// <summary>The name lies on a plate in the backdrop's colour, which shows only over the flat sheet or in the dark.</summary>
    private SceneObject Header() =>
        Group(
                nameof(Header),
                Group("Plate", Text("", 70).Stretch(30, 4, 30, 4).Get(out Label name))
                    .Backed(Surfaces.Pill, Backdrop.Top)
                    .Pin(Anchors.Center, -40, -8)
                    .Sized(560, 130),
                Row(20, [.. HeaderButtons.Select(action => Buttons.For(action))])
                    .Aligned(Anchors.Right)
                    .Stretch(top: 16, right: Metrics.Margin - 8),
                new Update_Event_Variable_String_Text
                {
                    GameEvent = game.Global.Variables.String_Slime_Name,
                    Text = name,
                }
            )
            .AtTop(Metrics.HeaderHeight);
}
