/*
 * Checks that the tutorial hand leads a player through the game, and that it hides, moves on or
 * returns when the player strays. A Pupil obeys the hand until a condition holds, recording each
 * lesson and failing when one lesson comes up a sixth time. Other tests bring the game into a
 * state themselves, then read the pupil's Step and Spot. WaitForHand comes before most of those
 * readings, because it returns only once the hand has stayed in sight for more than 20 checks in a
 * row.
 */
namespace Mirelune.Tests;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(1, 540, 1096)]
    [InlineData(2, 360, 900)]
    [InlineData(3, 375, 667)]
    [InlineData(4, 768, 1024)]
    public void ANewPlayerWhoOnlyFollowsTheHandFinishesEveryTutorial(int seed, int width, int height)
    {
        var host = new HeadlessHost();
        host.Window.Size = new(width, height);
        using var game = new TestGame(host, seed: seed);
        Global_Properties global = game.Content.Global;
        var pupil = new Pupil(game);
        // The counts are read before the first lesson, so the checks at the end measure only what
        // the tutorials added.
        int slimes = global.Viewers.Slimes_Play.Count();
        int coins = global.Variables.Int_Coins.Value;

        pupil.FollowUntil(game.Content.Tutorials.All.IsComplete);
        game.RunUntil(global.GameStates.Game_Play.IsActive, "the gift to be unwrapped");
        game.Settle();

        Assert.Equal(slimes + 1, global.Viewers.Slimes_Play.Count());
        Assert.True(global.Variables.Int_Coins.Value > coins);
        Assert.Equal(1, global.Viewers.Videos.Count());
        Assert.Null(pupil.Spot);
        // Single fails on none as well as on two, so the hand must point at the back button
        // exactly once in the whole run.
        Assert.Single(pupil.Lessons, lesson => lesson.EndsWith("Button_Back"));
        Assert.DoesNotContain(host.System.Console, line => line.Level == ConsoleLevel.Error);
    }

    [Fact]
    public void TheHandLeavesAnOfferThatThePlayerOpenedButShowsTheWayOutOfOneThatCameByItself()
    {
        using var game = new TestGame();
        var pupil = new Pupil(game);
        Global_Properties global = game.Content.Global;
        IService_Rewarded rewarded = Service_Rewarded.Required;
        game.Tap(global.ButtonActions.TabGifts);
        pupil.WaitForHand();

        game.Tap(global.GameEvents.TimedReward_FreeGift);
        game.WaitFor(rewarded.Config.Rewarded);
        game.Run(2);
        // The player tapped this offer open, so no step is active and the hand stays hidden, even
        // after some time.
        Assert.Null(pupil.Step);
        Assert.Null(pupil.Spot);

        game.PressEscape();
        pupil.WaitForHand();
        Assert.Equal("Point At Viewer", pupil.Step?.Description().Split(" - ")[0]);

        // Opened from code with no tap, this offer counts as one that came by itself, and the hand
        // must point within a pixel of its close button.
        rewarded.ShowRewarded(global.GameEvents.TimedReward_MoreCoins, null, "x3 Coins!", "");
        game.WaitFor(rewarded.Config.Rewarded);
        pupil.WaitForHand();
        Assert.Equal("Leave Window", pupil.Step?.Description());
        RectTransform close = ((Modal_Window_Items)Service_Modal.Required.Active_ModalWindow()!)
            .CloseButton!
            .RectTransform;
        Assert.InRange(Vector2.Distance(close.ScreenRect(Service_UI.Scene.Camera_UI).Center, pupil.Spot!.Value), 0, 1);
    }

    [Fact]
    public void TheHandLeadsOnWithoutTheAdvertService()
    {
        using var game = new TestGame(prepare: content => content.Core.Startup.Ads = false);

        new Pupil(game).FollowUntil(game.Content.Tutorials.All.Sequences[0].IsComplete);

        // Checked after the whole sequence, so it also shows that no provider turned up along the
        // way.
        Assert.Null(Service_Ads.Provider);
    }

    [Fact]
    public void TheHandWaitsWhileTheSharePanelIsInFrontOfWhatItPointsAt()
    {
        using var game = new TestGame();
        var pupil = new Pupil(game);
        // The hand must be in sight first, or the null Spot below would prove nothing about the
        // panel.
        pupil.WaitForHand();

        Service_Links.Required.SendLink(new("Title", "Gift", "A slime", "", "A slime for you!"));
        game.Run(0.5f);
        Assert.True(FrontPanel.IsAnyOpen);
        Assert.Null(pupil.Spot);

        game.PressEscape();
        pupil.WaitForHand();
        Assert.NotNull(pupil.Spot);
    }

    [Fact]
    public void BackingOutOfAPourDoesNotLeaveTheHandAskingForIt()
    {
        using var game = new TestGame();
        var (pupil, maker) = (new Pupil(game), new Maker(game));
        pupil.FollowUntil(maker.Steps.IsAddingIngredients);
        pupil.WaitForHand();

        maker.Press(maker.Actions.Back);
        Assert.False(maker.Steps.IsAddingIngredients());

        // The pupil keeps its lessons from before the step back, so a hand that goes on asking for
        // the pour soon reaches the limit of repeats and fails here.
        pupil.FollowUntil(game.Content.Tutorials.All.Sequences[0].IsComplete);
    }

    [Fact]
    public void SavingAndPlayingEndsTheFirstTutorialAndTheHandThenTakesTheShapesInTurn()
    {
        using var game = new TestGame();
        var (pupil, maker) = (new Pupil(game), new Maker(game));
        Global_ButtonActions actions = maker.Actions;
        pupil.FollowUntil(maker.Steps.Slime_Save.IsActive);
        pupil.WaitForHand();

        maker.Press(actions.SaveSlimeAndPlay);
        Assert.True(game.Content.Tutorials.All.Sequences[0].IsComplete());

        pupil.FollowUntil(() => pupil.Step?.Description().Contains("SlimeShape") == true);
        var shapes = (Onboarding_Step_PointAt_ButtonActions)pupil.Step!;
        // With the star disabled, the hand must pass over it and take only heart, flat and ring.
        actions.SlimeShape_Star.IsDisabled = true;
        foreach (
            ButtonAction next in new[] { actions.SlimeShape_Heart, actions.SlimeShape_Flat, actions.SlimeShape_Ring }
        )
        {
            // Each wait has to span one change of shape. A different pace in the step would show
            // up here as the wrong button.
            game.Run(1.3f);
            Assert.Same(next, shapes.Current);
        }
    }

    [Fact]
    public void TheHandFollowsAResizedWindowAndNoPartOfItStopsThePointer()
    {
        using var game = new TestGame();
        var pupil = new Pupil(game);
        foreach (Vector2Int size in new Vector2Int[] { new(900, 1200), new(320, 900), new(540, 1096) })
        {
            game.Host.Window.Size = size;
            game.Run(0.5f);

            Camera camera = Service_UI.Scene.Camera_UI;
            Rect button = game.Content.Global.ButtonActions.Create.ActiveButtons[^1].RectTransform.ScreenRect(camera);
            // Spot is null while the hand is hidden, so this also needs the hand to be in sight
            // half a second after the resize.
            Assert.InRange(Vector2.Distance(button.Center, pupil.Spot!.Value), 0, 1);
            Assert.Equal(
                Service_UI.Scene.Canvas_UI.ScaleFactor,
                game.Find<Onboarding_Canvas>()!.GetComponent<Canvas>()!.ScaleFactor
            );
            // Probes the window every 20 pixels, which is 16 by 45 points at 320 by 900. A point
            // with nothing under it passes too, since only an object of the onboarding canvas
            // would stop the pointer.
            for (int x = 0; x < size.X; x += 20)
            for (int y = 0; y < size.Y; y += 20)
                Assert.Null(EventSystem.Current.TopObjectAt(new(x, y))?.GetComponentInParent<Onboarding_Canvas>());
        }
    }

    [Fact]
    public void TheMaskCoversEverythingButItsRectangleUntilTheScreenMoves()
    {
        using var game = new TestGame();
        ButtonAction create = game.Content.Global.ButtonActions.Create;
        RectTransform button = create.ActiveButtons[^1].RectTransform;
        // Measured before the mask goes up and the button is tapped, so the comparison uses the
        // rectangle as the mask was given it.
        Rect hole = button.ScreenRect(Service_UI.Scene.Camera_UI);

        game.Find<ServiceProvider_Onboarding>()!.Mask_SetToRect(button);
        game.Stage.Step();

        // Samples fall at 0.3, 13.3, 26.3 and so on, off the whole pixels. Equality tests both
        // sides at once: masked outside the hole, open inside it.
        for (float x = 0.3f; x < game.Host.Window.Size.X; x += 13)
        for (float y = 0.3f; y < game.Host.Window.Size.Y; y += 13)
            Assert.Equal(!hole.Contains(new Vector2(x, y)), IsMasked(new(x, y)));
        // The button lies in the hole, so the tap reaches it and moves the screen on, which must
        // lift the mask from the corner pixel.
        game.Tap(create);
        Assert.False(IsMasked(new(5, 5)));

        // A pixel counts as masked when the topmost object there belongs to the onboarding canvas.
        // Nothing under the pixel counts as unmasked.
        static bool IsMasked(Vector2 pixel) =>
            EventSystem.Current.TopObjectAt(pixel)?.GetComponentInParent<Onboarding_Canvas>() is not null;
    }
}
