/*
 * Plays the whole game through its tabs, windows and buttons to check what the player sees. Tests
 * reach a screen by tapping through TestGame, which waits for movement to end before they look.
 * Tabs gives the tab actions in tapping order, and ShownButtons finds the active buttons whose
 * action is visible. Layout is checked at several window sizes, and settings are checked at once
 * or after a restart.
 */
using Mirelune.Content;

namespace Mirelune.Tests;

public sealed class ShellTests
{
    [Fact]
    public void EachTabShowsItsOwnScreenUnderItsTitle()
    {
        using var game = new TestGame();
        Assert.True(game.Content.Global.GameStates.Tab_Slimes.IsActive());

        foreach (ButtonAction tab in Tabs(game))
        {
            // Single also demands that the tab has exactly one active button at this moment.
            game.Tap(tab.ActiveButtons.Single().Button);

            GameState_Navigation_Screen[] screens = [.. game.Content.Global.MainScreens.ActiveScreens];
            // Several main screens may be active together, so the one whose content is the current
            // game state is picked out, and must be the only one.
            Assert.Equal(tab.GameState(), screens.Single(screen => screen.Content!.IsGameState()).Content!.GameState);
            SceneObject topBar = screens
                .SelectMany(screen => screen.SceneObject.Tree())
                .Single(piece => piece.Name == "Top Bar");
            Assert.Equal(tab.Title.ActiveText, topBar.GetComponentInChildren<Label>()!.Text);
        }
    }

    [Fact]
    public void TheSoundSwitchLeavesItsWindowOpenAndIsRemembered()
    {
        using var game = new TestGame();
        Global_Properties global = game.Content.Global;
        // The starting value is read rather than assumed, so the test expects the opposite of
        // whatever the default is.
        bool before = global.Variables.Bool_SoundIsOn.Value;
        global.Modals.Settings.Display_ModalWindow();
        game.Settle();

        // The switch is found by the variable it acts on, not by its caption.
        game.Tap(
            ShownButtons(game)
                .Single(button => button.ButtonAction!.GenericAction == global.Variables.Bool_SoundIsOn)
                .Button
        );
        Assert.True(global.Modals.Settings.IsShowing());
        game.PressEscape();
        Assert.False(global.Modals.Settings.IsShowing());

        using TestGame next = game.Restart();
        // Restart keeps the files and settings, so the new value must have come back from what the
        // first game stored.
        Assert.Equal(!before, next.Content.Global.Variables.Bool_SoundIsOn.Value);
    }

    [Fact]
    public void TheJarsInSightObeyTheSpinSwitchAtOnce()
    {
        using var game = new TestGame();
        // Whatever the switch starts at, one of the two values is a change.
        foreach (bool spin in new[] { false, true })
        {
            game.Content.Global.Variables.Bool_ViewerSpinIsOn.Value = spin;
            game.Settle();
            // Distinct leaves one value if the jars agree. It would leave none if no jar were
            // found, so that fails as well.
            Assert.Equal(
                [spin],
                game.Stage.Scenes.FindAll<VirtualScrollView_Item>().Select(cell => cell.Spin!.Enabled).Distinct()
            );
        }
    }

    [Theory]
    [InlineData(360, 732)]
    [InlineData(1152, 2340)]
    [InlineData(768, 1024)]
    [InlineData(1280, 720)]
    public void TheButtonsOfEveryTabAreOnScreenAndApart(int width, int height)
    {
        using var game = new TestGame(new() { Window = new() { Size = new(width, height) } });
        foreach (ButtonAction tab in Tabs(game))
        {
            game.Tap(tab.ActiveButtons.Single().Button);
            game.Run(0.5f);

            // Starts empty for each tab, as buttons of different tabs may share a place.
            List<Rect> taken = [];
            // Buttons under a RectClip are left out, since a clipped list may hold some that lie
            // beyond its edge.
            foreach (
                Button_Click_Simple button in ShownButtons(game)
                    .Where(button => button.SceneObject.GetComponentInParent<RectClip>() is null)
            )
            {
                // Drawn in by half a pixel, so that buttons which merely touch, or rounding at the
                // edge of the window, do not fail.
                Rect rect = button.RectTransform.ScreenRect(Service_UI.Scene.Camera_UI).Grown(-0.5f);
                Assert.True(
                    rect is { XMin: >= 0, YMin: >= 0 } && rect.XMax <= width && rect.YMax <= height,
                    $"{button.ButtonAction} is cut off."
                );
                Assert.False(taken.Exists(rect.Overlaps), $"{button.ButtonAction} overlaps another button.");
                // Added after the check, so a button is compared with those before it and not with
                // itself.
                taken.Add(rect);
            }
        }
    }

    [Fact]
    public void AWindowWithALongReceivedMessageShowsItAsItIsAndKeepsItsButtonInReach()
    {
        using var game = new TestGame();
        ButtonAction ok = game.Content.Global.ButtonActions.DismissAllModalsOk;
        // Ten characters, line break included, 60 times make 600. If the tags were read as markup
        // there would be fewer glyphs than characters.
        string message = string.Concat(Enumerable.Repeat("<b>Hi</b>\n", 60));
        Modal_Content_Items window = new Modal_Content_Items { Name = "Letter" }.Saying("Hello", message, ok);
        window.Display_ModalWindow();
        game.Settle();

        Assert.Equal(message.Length, game.Find<Modal_Window_Items>()!.Message!.Glyphs.Length);
        game.Tap(ok.ActiveButtons.Single().Button);
        Assert.False(window.IsShowing());
    }

    private static ButtonAction[] Tabs(TestGame game)
    {
        Global_ButtonActions actions = game.Content.Global.ButtonActions;
        // The game starts on Tab_Slimes, so with its button last every tap leads to another tab.
        return [actions.TabSell, actions.TabVideos, actions.TabGifts, actions.TabStore, actions.TabSlimes];
    }

    private static IEnumerable<Button_Click_Simple> ShownButtons(TestGame game) =>
        game.Stage.Scenes.FindAll<Button_Click_Simple>().Where(button => button.ButtonAction is { IsVisible: true });
}
