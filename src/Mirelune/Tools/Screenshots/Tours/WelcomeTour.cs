/*
 * Pictures the start from the loading screen on, then the tabs, an advert and the service windows.
 * Arrive replaces the base version, so the sample slimes and coins are not set up and the screens
 * stay those of a new player. Walk needs the first screen that Arrive waits for.
 */
namespace Mirelune;

/// <summary>The first start, and the tabs as a new player finds them.</summary>
internal sealed class WelcomeTour(Visitor visitor) : Tour(visitor)
{
    public override void Arrive()
    {
        Visitor.WaitUntil(() => Service_UI.Provider is not null);
        // The album is used directly, since Snap would first wait 0.6 seconds and the loading
        // screen may be gone by then.
        Visitor.Album.Take("screen-loading");
        Visitor.WaitUntil(() => FrontPanel.IsAnyOpen);
        Visitor.Snap();
        Visitor.Input.Stroke(Key.Escape);
        // This comes only after the front panel has been pictured and sent away, whereas the base
        // Arrive begins with it.
        OutsideServices.Current.RunUnattended();
        AwaitFirstScreen();
    }

    public override void Walk()
    {
        // The tutorial is pictured before the next line hides its hand.
        Visitor.Snap("tutorial");
        Game.Tutorials.HideHand();
        Visitor.SnapWindow(Game.Tutorials.Introduction.Display_ModalWindow);
        Visitor.Snap("new player");
        foreach (ButtonAction tab in new[] { Actions.TabSell, Actions.TabVideos, Actions.TabGifts, Actions.TabStore })
        {
            Visitor.Press(tab);
            Visitor.Snap("new player");
        }

        Visitor.Press(Actions.TabSlimes);
        Game.Player.Ads.CoolDownTimer_Interstitial.NumberPerformed = 0;
        Service_Ads.Required.ShowInterstitial();
        // Settle would wait for the advert to end, so the wait is for the panel to open; Settle
        // follows the picture.
        Visitor.WaitUntil(() => FrontPanel.IsAnyOpen);
        Visitor.Snap("interstitial", after: 1.2f);
        Visitor.Settle();
        Visitor.SnapWindow(Game.ServiceWindows.NotConnected.Display_ModalWindow);
        Visitor.SnapWindow(Game.ServiceWindows.OutOfStorage.Display_ModalWindow);
        (string title, string message) = SaveNotices.ReadInPart(
            Path.Combine(Application.Files.DataFolder, "Unreadable-1")
        );
        Visitor.SnapWindow(() => Game.ServiceWindows.SaveFile.Display_ModalWindow_Dynamic(null, title, message));
        Visitor.SnapWindow(Game.ServiceWindows.RequestReview.Display_ModalWindow);
    }
}
