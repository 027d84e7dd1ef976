using System.Text;

namespace Mirelune.Tests;

public sealed class GiftTests : IDisposable
{
    private TestGame game = new();

    private Maker Player => new(game);
    private Global_Properties Global => game.Content.Global;
    private Global_ButtonActions Actions => Global.ButtonActions;
    private Definition_Gift[] Gifts => [.. Global.Lists.Gifts.Definitions.Cast<Definition_Gift>()];

    [Fact]
    public void AFriendOpensTheVerySlimeThatWasWrapped()
    {
        string sent = Player.Shelf[0].Save().ToJsonString();
        Player.Press(Actions.TabGifts);
        Player.Press(Actions.SendGiftFromTab);
        Player.Press(Actions.SendGiftExisting);
        Player.Pick(Global.Viewers.Slimes_Gift, "Bubblegum");
        string link = WrapAndSend();
        Assert.True(Global.GameStates.Tab_Gifts.IsActive());
        Assert.Equal(2, Gifts.Length);

        game.Dispose();
        game = new(settings: new() { Link = link }, seed: 2);
        game.WaitFor(Global.Modals.Gift.Received);
        Player.Press(Actions.OpenGiftNow);
        game.RunUntil(Global.GameStates.Game_Play.IsActive, "the gift to open");
        Assert.Equal(sent, Global.Variables.Slime.Value!.Save().ToJsonString());

        game.Settle();
        Player.Press(Actions.Back);
        Player.Pick(Global.Viewers.Gifts, Gifts[2]);
        Player.Press(Actions.PlayWithGift);
        Assert.True(Global.GameStates.Game_Play.IsActive());
        game = game.Restart();
        Assert.Equal(("Green", "Red", true), (Gifts[2].Data.Wrap, Gifts[2].Data.Ribbon, Gifts[2].IsOpened()));
    }

    [Fact]
    public void ASlimeMadeForAGiftTravelsUnderItsNameAndIsNotKept()
    {
        Player.Press(Actions.TabGifts);
        Player.Press(Actions.SendGiftFromTab);
        Player.Press(Actions.SendGiftNew);
        Player.GoOnTo(Global.Steps.Slime_Name);
        Global.Variables.String_Slime_Name.Value = "For Robin";
        Player.Press(Actions.Next);

        Assert.True(LinkCodec.TryDecode(WrapAndSend(), out Dictionary<string, string>? entries, out _));
        Assert.Contains("\"Name\":\"For Robin\"", entries["Gift"]);
        Assert.Equal(4, Player.Shelf.Length);
    }

    [Theory]
    [InlineData(7, false, 1)]
    [InlineData(0, false, 2)]
    [InlineData(7, true, 2)]
    public void AGiftThatArrivesTwiceIsKeptOnceUnlessItIsFreeOrHasNoId(int id, bool isFree, int kept)
    {
        for (int i = 0; i < 2; i++)
            game.Content.Gifts.Manager.Receive_Gift($$"""{"UniqueID":{{id}}}""", isFree);

        Assert.Equal(2 + kept, Gifts.Length);
    }

    [Fact]
    public void AGiftThatFindsNoRoomCanBeReceivedOnceThereIsSome()
    {
        Global.Variables.Int_MaxItems.Value = 2;
        game.Content.Gifts.Manager.Receive_Gift("""{"UniqueID":7}""", isFreeGift: false);
        game.WaitFor(Global.Modals.TooMany_Gifts);
        Player.Press("OK");
        Player.Press(Actions.TabGifts);
        Player.Pick(Global.Viewers.Gifts, Gifts[0]);
        Player.Press("Delete");
        Player.Press("Delete");

        game.Content.Gifts.Manager.Receive_Gift("""{"UniqueID":7}""", isFreeGift: false);
        Assert.Equal([2, 7], Gifts.Select(gift => gift.UniqueID()));
    }

    /// <summary>
    /// Where the save cannot be written but the inbox can, a gift is on the disk once its link is in the inbox, and
    /// arrives once the save is back. A link that comes again is on the disk only if the first one is.
    /// </summary>
    [Theory]
    [InlineData("kept", true, 3)]
    [InlineData("kept twice", true, 3)]
    [InlineData("kept in the inbox", true, 3)]
    [InlineData("kept twice in the inbox", true, 3)]
    [InlineData("not saved", false, 2)]
    [InlineData("not saved twice", false, 2)]
    [InlineData("no room", false, 2)]
    [InlineData("damaged", false, 2)]
    [InlineData("no gift", false, 2)]
    public void ASecondStartHearsThatTheGameHasTheLinkOnlyWhenItIsOnTheDisk(string kind, bool kept, int afterRestart)
    {
        var files = (MemoryFileSystem)game.Host.Files;
        string gift = LinkCodec.Encode(new Dictionary<string, string> { ["Gift"] = """{"UniqueID":7}""" });
        string link = kind switch
        {
            "damaged" => "mirelune://link/AAAA",
            "no gift" => LinkCodec.Encode(new Dictionary<string, string> { ["Version"] = "1" }),
            _ => gift,
        };
        if (kind == "no room")
            Global.Variables.Int_MaxItems.Value = 2;
        if (kind.StartsWith("not saved", StringComparison.Ordinal))
            files.ShouldFail = (operation, _) => operation == "Write";
        if (kind.EndsWith("in the inbox", StringComparison.Ordinal))
            files.ShouldFail = (operation, path) => operation == "Write" && path.Contains("PlayerSave");
        if (kind.Contains("twice"))
            Assert.Equal(kept, HandOver(gift));

        Assert.Equal(kept, HandOver(link));
        Modal_Content? shown = kind switch
        {
            "no room" => Global.Modals.TooMany_Gifts,
            "damaged" => game.Content.ServiceWindows.RefusedLink,
            "kept" or "kept twice" => Global.Modals.Gift.Received,
            _ => null,
        };
        if (shown is not null)
            game.WaitFor(shown);
        files.ShouldFail = null;
        game = game.Restart();
        game.RunUntil(() => files.ListFiles(Path.Combine(files.DataFolder, "Inbox")).Length == 0, "the inbox to empty");
        Assert.Equal(afterRestart, Gifts.Length);
    }

    /// <summary>
    /// A gift whose link waits in the inbox arrives once at the next start, whether the game was stopped before a save
    /// held it or after, before the inbox let it go. So does a link that came twice, but for gifts without an id, which
    /// count each time that they come.
    /// </summary>
    [Theory]
    [InlineData("before the save", 7, 1)]
    [InlineData("before the save", 0, 2)]
    [InlineData("after the save", 7, 1)]
    [InlineData("after the save", 0, 2)]
    public void AGiftInTheInboxArrivesOnceWhenTheGameIsStoppedBeforeOrAfterItsSave(string moment, int id, int copies)
    {
        var files = (MemoryFileSystem)game.Host.Files;
        string inbox = Path.Combine(files.DataFolder, "Inbox");
        files.ShouldFail =
            moment == "before the save"
                ? (operation, path) => operation == "Write" && path.Contains("PlayerSave")
                : (operation, path) => operation == "Delete" && path.StartsWith(inbox, StringComparison.Ordinal);
        string link = LinkCodec.Encode(new Dictionary<string, string> { ["Gift"] = $$"""{"UniqueID":{{id}}}""" });
        Assert.True(HandOver(link));
        Assert.True(HandOver(link));

        files.ShouldFail = null;
        files.PowerCut();
        game = game.Restart();
        game.RunUntil(() => files.ListFiles(inbox).Length == 0, "the inbox to empty");
        Assert.Equal(2 + copies, Gifts.Length);
    }

    /// <summary>
    /// An entry that the game can read but neither rename nor delete, as in a folder of another user's or on a disk
    /// that is read-only for a while, brings its gift once however often the game starts, and so do the entries of
    /// the same gift that came again, or waited for room until it came again. Once the entries can go, they do, and
    /// the save forgets them.
    /// </summary>
    [Theory]
    [InlineData("kept", true)]
    [InlineData("came again", true)]
    [InlineData("came again, no room", true)]
    [InlineData("came again, no room", false)]
    [InlineData("no room, then again", true)]
    [InlineData("no room, then again", false)]
    public void AnEntryThatCannotBeRemovedBringsItsGiftOnce(string kind, bool isStuck)
    {
        var files = (MemoryFileSystem)game.Host.Files;
        string inbox = Path.Combine(files.DataFolder, "Inbox");
        string link = LinkCodec.Encode(new Dictionary<string, string> { ["Gift"] = """{"UniqueID":7}""" });
        Func<string, string, bool>? stuck = isStuck
            ? (operation, path) =>
                path.StartsWith(inbox, StringComparison.Ordinal)
                && (operation == "Delete" || (operation == "Move" && path.EndsWith(".link", StringComparison.Ordinal)))
            : null;
        files.ShouldFail = stuck;
        int room = Global.Variables.Int_MaxItems.Value;
        if (kind.StartsWith("no room", StringComparison.Ordinal))
        {
            // Promised before the game opens it, so that it waits for a later start.
            Global.Variables.Int_MaxItems.Value = 2;
            Assert.True(HandOver(link, promised: true));
            game.WaitFor(Global.Modals.TooMany_Gifts);
            Player.Press("OK");
            Global.Variables.Int_MaxItems.Value = room;
        }
        Assert.True(HandOver(link));
        if (kind == "came again")
            Assert.True(HandOver(link));
        if (kind == "came again, no room")
        {
            // The copy that the game holds takes no more room.
            Global.Variables.Int_MaxItems.Value = Gifts.Length;
            Assert.True(HandOver(link, promised: true));
            game.Settle();
        }

        for (int start = 0; start < 3; start++)
        {
            // The same disk, which still fails so.
            game = game.Restart();
            game.Settle();
            Assert.Equal(1, Gifts.Count(gift => gift.UniqueID() == 7));
            // The entries that the save holds ask for no save of their own at every start.
            Assert.Equal(0, Service_LoadSave.Required.SavesWritten());
        }
        Assert.Equal(
            isStuck
                ? kind == "kept"
                    ? 1
                    : 2
                : 0,
            files.ListFiles(inbox).Length
        );

        files.ShouldFail = null;
        game = game.Restart();
        Assert.Empty(files.ListFiles(inbox));
        Service_LoadSave.Required.SaveGame();
        Assert.Empty(Global.Inbox.Data.Entries);
        Assert.Equal(1, Gifts.Count(gift => gift.UniqueID() == 7));
    }

    /// <summary>
    /// A link handed over twice in a sitting, as a double click does, counts once wherever the game is stopped and
    /// however little it wrote: once when a second start was told that the game has it, at most once when none was.
    /// Handed over again in a later sitting, it counts again.
    /// </summary>
    [Theory]
    [InlineData("both promised, stopped before either is opened", 1)]
    [InlineData("both promised, stopped once the first is saved", 1)]
    [InlineData("both promised into an inbox that cannot delete, stopped once the first is saved", 1)]
    [InlineData("both unanswered, stopped before either is opened", 1)]
    [InlineData("kept, then again, stopped before it is opened", 1)]
    [InlineData("kept, then again into an inbox that cannot delete, stopped before another save", 1)]
    [InlineData("kept, then again in the next sitting, stopped before it is opened", 2)]
    public void ALinkHandedOverTwiceInASittingCountsOnceWhereverTheGameIsStopped(string moment, int copies)
    {
        var files = (MemoryFileSystem)game.Host.Files;
        string inbox = Path.Combine(files.DataFolder, "Inbox");
        string link = LinkCodec.Encode(new Dictionary<string, string> { ["Gift"] = """{"UniqueID":7}""" });
        Func<string, string, bool> noDelete = (operation, path) =>
            operation == "Delete" && path.StartsWith(inbox, StringComparison.Ordinal);
        if (moment.Contains("cannot delete", StringComparison.Ordinal))
            files.ShouldFail = noDelete;

        if (moment.StartsWith("both", StringComparison.Ordinal))
        {
            // Both wait in the inbox before the game opens either.
            bool promised = moment.StartsWith("both promised", StringComparison.Ordinal);
            Task<bool>[] answers = [.. Enumerable.Range(0, 2).Select(_ => HandOverUnplayed(link, promised))];
            Assert.Equal(2, files.ListFiles(inbox).Length);
            if (promised)
                Assert.All(answers, answer => Assert.True(answer.Result));
            if (moment.EndsWith("once the first is saved", StringComparison.Ordinal))
                game.RunUntil(
                    () => Gifts.Any(gift => gift.UniqueID() == 7) && Service_LoadSave.Required.SavesWritten() > 0,
                    "the first to be saved"
                );
        }
        else
        {
            Assert.True(HandOver(link));
            if (moment.Contains("next sitting", StringComparison.Ordinal))
                game = game.Restart();
            if (moment.Contains("cannot delete", StringComparison.Ordinal))
            {
                // The copy is answered at once, and no save that would hold its entry is written.
                files.ShouldFail = (operation, path) =>
                    noDelete(operation, path) || (operation == "Write" && path.Contains("PlayerSave"));
                Assert.True(HandOver(link));
                Assert.Equal(2, files.ListFiles(inbox).Length);
            }
            else
                HandOverUnplayed(link, promised: false);
        }

        files.ShouldFail = null;
        files.PowerCut();
        game = game.Restart();
        game.RunUntil(() => files.ListFiles(inbox).Length == 0, "the inbox to empty");
        Assert.Equal(copies, Gifts.Count(gift => gift.UniqueID() == 7));
        game = game.Restart();
        Assert.Equal(copies, Gifts.Count(gift => gift.UniqueID() == 7));
    }

    /// <summary>
    /// A save that the inbox asks for, to hold an entry that cannot be deleted, is asked for again a while later when
    /// it could not be written, so that the entry of a gift that was refused is not opened again at the next start.
    /// </summary>
    [Fact]
    public void ASaveThatTheInboxAskedForAndThatWasNotWrittenIsAskedForAgain()
    {
        var files = (MemoryFileSystem)game.Host.Files;
        string inbox = Path.Combine(files.DataFolder, "Inbox");
        Func<string, string, bool> noDelete = (operation, path) =>
            operation == "Delete" && path.StartsWith(inbox, StringComparison.Ordinal);
        files.ShouldFail = (operation, path) =>
            noDelete(operation, path) || (operation == "Write" && path.Contains("PlayerSave"));
        int saves = Service_LoadSave.Required.SavesWritten();
        Assert.False(HandOver(LinkCodec.Encode(new Dictionary<string, string> { ["Gift"] = "not a gift" })));
        game.WaitFor(game.Content.Gifts.Manager.Refused);
        Player.Press(Actions.DismissAllModalsOk);
        game.Run(1);
        Assert.Equal(saves, Service_LoadSave.Required.SavesWritten());

        files.ShouldFail = noDelete;
        game.RunUntil(() => Service_LoadSave.Required.SavesWritten() > saves, "the save to be asked for again", 60);
        Assert.False(OutsideServices.Current.DataLinks.WantsSave);
        game.Run(60);
        Assert.Equal(saves + 1, Service_LoadSave.Required.SavesWritten());

        files.PowerCut();
        game = game.Restart();
        game.Settle();
        Assert.Single(files.ListFiles(inbox));
        Assert.NotSame(game.Content.Gifts.Manager.Refused, game.Window);
    }

    /// <summary>
    /// An entry whose gift the game holds but no save yet goes once a later save holds the gift, while the game runs.
    /// </summary>
    [Fact]
    public void AnEntryGoesOnceALaterSaveHoldsItsGift()
    {
        var files = (MemoryFileSystem)game.Host.Files;
        string inbox = Path.Combine(files.DataFolder, "Inbox");
        files.ShouldFail = (operation, path) => operation == "Write" && path.Contains("PlayerSave");
        Assert.True(HandOver(LinkCodec.Encode(new Dictionary<string, string> { ["Gift"] = """{"UniqueID":7}""" })));
        game.Settle();
        Assert.Single(files.ListFiles(inbox));

        files.ShouldFail = null;
        Service_LoadSave.Required.SaveGame();
        game.RunUntil(() => files.ListFiles(inbox).Length == 0, "the inbox to empty");
        game = game.Restart();
        Assert.Equal(1, Gifts.Count(gift => gift.UniqueID() == 7));
    }

    /// <summary>
    /// An entry that an earlier version of the game named for the gifts like its own that it held is opened only if
    /// the save holds fewer of them.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void AnEntryNamedForTheGiftsThatItsGameHeldCountsThem(int held, int copies)
    {
        var files = (MemoryFileSystem)game.Host.Files;
        string inbox = Path.Combine(files.DataFolder, "Inbox");
        string link = LinkCodec.Encode(new Dictionary<string, string> { ["Gift"] = """{"UniqueID":7}""" });
        game.Content.Gifts.Manager.Receive_Gift("""{"UniqueID":7}""", isFreeGift: false);
        Service_LoadSave.Required.SaveGame();
        files.CreateDirectory(inbox);
        files.Write(Path.Combine(inbox, $"Gift-{new string('b', 32)}-{held}.link"), Encoding.UTF8.GetBytes(link));

        game = game.Restart();
        game.RunUntil(() => files.ListFiles(inbox).Length == 0, "the inbox to empty");
        Assert.Equal(copies, Gifts.Count(gift => gift.UniqueID() == 7));
    }

    /// <summary>
    /// Hands a link over as a second start does, with the game running meanwhile; when <paramref name="promised"/>,
    /// one that is told that the game has it before the game opens it.
    /// </summary>
    private bool HandOver(string link, bool promised = false)
    {
        Task<bool> answer = OutsideServices.Current.DataLinks.HandOver(
            link,
            new CancellationToken(promised),
            CancellationToken.None
        );
        game.RunUntil(() => answer.IsCompleted, "the answer");
        return answer.Result;
    }

    /// <summary>
    /// Hands a link over as a second start does, and runs no frame: when <paramref name="promised"/>, the second start
    /// is told that the game has it, from the inbox, before the game opens it.
    /// </summary>
    private static Task<bool> HandOverUnplayed(string link, bool promised) =>
        OutsideServices.Current.DataLinks.HandOver(link, new CancellationToken(promised), CancellationToken.None);

    [Fact]
    public void AGiftThatArrivesTakesThePlaceOfTheOneBeingLookedAt()
    {
        Player.Press(Actions.TabGifts);
        Player.Pick(Global.Viewers.Gifts, Gifts[0]);
        game.Content.Gifts.Manager.Receive_Gift("""{"UniqueID":7}""", isFreeGift: false);
        game.WaitFor(Global.Modals.Gift.Received);
        Player.Press(Actions.OpenGiftNow);

        Assert.Equal([false, false, true], Gifts.Select(gift => gift.IsOpened()));
    }

    [Fact]
    public void OfTwoGiftsThatArriveTogetherTheOneShownIsOpened()
    {
        game.Content.Gifts.Manager.Receive_Gift("""{"UniqueID":7}""", isFreeGift: false);
        game.WaitFor(Global.Modals.Gift.Received);
        game.Content.Gifts.Manager.Receive_Gift("""{"UniqueID":8}""", isFreeGift: false);
        Player.Press(Actions.OpenGiftNow);

        Assert.Equal([(7, true), (8, false)], Gifts[2..].Select(gift => (gift.UniqueID(), gift.IsOpened())));
    }

    [Fact]
    public void AGiftWithUnknownNamesIsKeptButStaysShut()
    {
        game.Content.Gifts.Manager.Receive_Gift("""{"Slime":{"Material":"Plasma"}}""", isFreeGift: false);
        game.WaitFor(Global.Modals.Gift.CannotOpen);

        game = game.Restart();
        Player.Press(Actions.TabGifts);
        Player.Pick(Global.Viewers.Gifts, Gifts[2]);
        Assert.Same(Global.Modals.Gift.CannotOpen, game.Window);
    }

    [Fact]
    public void TheFreeGiftComesOnlyAfterItsAdvert()
    {
        Player.Press(Actions.TabGifts);
        game.RunUntil(Global.GameEvents.TimedReward_FreeGift.IsInteractable, "an advert to load");
        Player.Press(Global.GameEvents.TimedReward_FreeGift);
        Player.Press(Actions.DismissAllModalsClose);
        game.Run(1);
        Assert.Equal(2, Gifts.Length);

        Player.Press(Global.GameEvents.TimedReward_FreeGift);
        Player.Press("Watch Video");
        game.WaitFor(Global.Modals.Gift.Received);
        Assert.Equal(3, Gifts.Length);
    }

    public void Dispose() => game.Dispose();

    private string WrapAndSend()
    {
        List<ShareItem> shared = SharedItems.Watch();
        Player.Pick(Global.Viewers.Gift_Wrap, "Green");
        Player.Press(Actions.Next);
        Player.Pick(Global.Viewers.Gift_Ribbon, "Red");
        Player.Press(Actions.Next);
        game.WaitFor(Global.Modals.Gift.Send_Finish);
        Player.Press(Actions.ModalShareGiftConfirm);
        return Assert.Single(shared).Link!;
    }
}
