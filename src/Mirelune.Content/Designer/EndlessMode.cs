/*
 * Runs the endless mode on top of the ordinary play screen. The constructor adds a strip with a
 * progress bar and a button to the main screens; Begin later spawns the components that run the
 * mode and enters the play state. Both halves share Progress and the one button, so the bar shows
 * what the game writes and a press reaches the components.
 */
namespace Mirelune.Content;

/// <summary>The endless prototype, laid over the play screen: poke a random slime until its bar is full, then take another.</summary>
public sealed class EndlessMode
{
    private readonly GameContent game;
    private readonly ButtonAction another = new ButtonAction { Name = "Button_Endless_Another" }.AsPill(
        "Another",
        Palette.Mint,
        Icons.Dice,
        380,
        140
    );

    public EndlessMode(GameContent game)
    {
        this.game = game;
        Screen_Content_Group screens = game.Global.MainScreens;
        Screen_Content strip = game
            .Shell.InFrontOf(
                "Endless",
                screens.ScreenContents.Where(screen => screen.GameState == game.Global.GameStates.Game_Play)
            )
            .WithTop(150, Strip);
        // Moves the strip down by the height of the header, so that it hangs below the header
        // rather than over it.
        strip.Top = Metrics.HeaderHeight;
        screens.Add(strip);
    }

    public Variable_Float Progress { get; } = new() { Name = "Endless Progress" };

    /// <summary>Call it once the game has started.</summary>
    public void Begin()
    {
        Global_Properties global = game.Global;
        new SceneObject("Endless")
            .With(
                new Endless_Game
                {
                    Global = global,
                    CreateSlime = another,
                    LoadAndSaveRandom = game.Collection.Random,
                    Progress = Progress,
                    Shapes = [.. global.Shapes.Shapes.Select(shape => shape.GameState)],
                    IsPlaying = new() { Name = "Endless Is Playing" },
                    Stretch = global.Variables.Bool_ShouldDeform_Stretch,
                },
                new Endless_Progress { Progress = Progress, Restart = another }
            )
            .Spawn();
        global.GameStates.Game_Play.Enter();
        // Raised last, when the spawned Endless_Game already holds this button as its CreateSlime
        // and the play state is entered. It acts like a first press by the player, so the mode
        // opens with a slime.
        another.Raise();
    }

    private SceneObject Strip() =>
        Row(Metrics.Gap, Bars.Showing(Progress, Palette.Sun).Width(640), Buttons.For(another));
}
