/*
 * Sends one gift from start to finish, receives three and opens the first, then brings up the
 * windows for deleting, for lack of room, for a free gift and for gifts that cannot be read.
 * Receive returns the definition of the gift that arrived, and Open uses it to find that gift
 * again. The steps share one running game, so each begins on the screen where the last one ended.
 */
namespace Mirelune;

/// <summary>A gift wrapped and sent, and others received, opened and refused.</summary>
internal sealed class GiftsTour(Visitor visitor) : Tour(visitor)
{
    private SlimeManager_Gifts Gifts => Game.Gifts.Manager;

    public override void Walk()
    {
        Visitor.Press(Actions.TabGifts);
        Send();
        Open(Receive(SampleSlimes.All()[3], "Purple", "Yellow", "Made this one for you!"));
        // These two have no message and are not opened here, unlike the first.
        Receive(SampleSlimes.All()[5], "Mint", "Pink", "");
        Receive(SampleSlimes.All()[8], "Red", "White", "");
        Visitor.Snap();

        Visitor.SnapWindow(Global.GameEvents.Delete.Gift.AllStart.Raise);
        SnapWithoutRoom(() => Gifts.Receive_Gift("{}", isFreeGift: false));
        Visitor.SnapWindow(() => Visitor.Press(Global.GameEvents.TimedReward_FreeGift), "free gift");
        // Three kinds of bad input follow: a link cut short, text that is not JSON, and proper
        // JSON that names the material Plasma. The first comes in through the data links and the
        // others go straight to the manager.
        Visitor.SnapWindow(() => OutsideServices.Current.DataLinks.Receive("mirelune://link/cut-short"));
        Visitor.SnapWindow(() => Gifts.Receive_Gift("not a gift", isFreeGift: false));
        Visitor.SnapWindow(() => Gifts.Receive_Gift("""{"Slime":{"Material":"Plasma"}}""", isFreeGift: false));
    }

    private void Send()
    {
        Visitor.Press(Actions.SendGiftFromTab);
        Visitor.Snap();
        Visitor.Press(Actions.SendGiftExisting);
        Visitor.Snap();
        Visitor.Pick(Viewers.Slimes_Gift, "Lagoon");
        // The wrap comes before the ribbon, as the game asks for them. Each choice is pictured
        // before Next leaves its picker, which makes two pictures here.
        foreach (var (picker, color) in new[] { (Viewers.Gift_Wrap, "Pink"), (Viewers.Gift_Ribbon, "Yellow") })
        {
            Visitor.Pick(picker, color);
            Visitor.Snap();
            Visitor.Press(Actions.Next);
        }

        // Taken after a delay but before the wait for the finishing window, so it catches what
        // happens between the two.
        Visitor.Snap(after: 2.6f);
        Visitor.WaitFor(Global.Modals.Gift.Send_Finish);
        Visitor.Snap();
        Visitor.Press(Actions.ModalShareGiftConfirm);
        Visitor.Snap("link");
        // Escape is sent as a key stroke and not as one of the game's actions. The wait lets the
        // game respond before the tour goes on.
        Visitor.Input.Stroke(Key.Escape);
        Visitor.Wait(1);
    }

    private Definition Receive(Data_Slime slime, string wrap, string ribbon, string message)
    {
        var gift = new Data_Gift
        {
            Slime = slime,
            Wrap = wrap,
            Ribbon = ribbon,
            Message = message,
        };
        // The gift is turned into text first, so it takes the same way in as the bad ones in Walk
        // and is parsed by the game itself.
        Visitor.SnapWindow(() => Gifts.Receive_Gift(LoadSave_Utils.SaveToString(gift), isFreeGift: false));
        // Relies on the new gift being the selected one once its window has been pictured; there
        // has to be a selection.
        return Viewers.Gifts.Selected_Definition()!;
    }

    private void Open(Definition gift)
    {
        Visitor.Pick(Viewers.Gifts, gift);
        Visitor.Snap();
        Visitor.Press(Actions.OpenGift);
        Visitor.Snap(after: 1.1f);
        // Opening leads into play, and Back is pressed only once that state is active and has
        // settled.
        Visitor.WaitUntil(Global.GameStates.Game_Play.IsActive);
        Visitor.Settle();
        Visitor.Press(Actions.Back);
        // The same gift is picked again to picture it opened, and then its deletion is asked for.
        Visitor.Pick(Viewers.Gifts, gift);
        Visitor.Snap();
        Visitor.SnapWindow(() => Visitor.Press("Delete"));
    }
}
