/*
 * Follows a shared link from the sender's share panel to the listeners in a friend's game, and
 * covers links that are too long, foreign or damaged, callback messages, and the saving of a
 * shared picture. The class is itself the links listener: whatever payload arrives is added to
 * heard, which the tests compare with what was sent. A listener must be registered before a
 * payload can be heard, so the tests do that first or wait until the links service exists.
 */
using System.Text.RegularExpressions;
using Mirelune.Content;

namespace Mirelune.Tests;

public sealed class SharingTests : ILinksListener
{
    /// <summary>
    /// The accent and the emoji, which takes two UTF-16 units, show that encoding keeps more than
    /// plain ASCII.
    /// </summary>
    private const string Payload = "for Zoë 🦄";

    /// <summary>
    /// xUnit makes a new instance for each test case, so this list starts empty every time.
    /// </summary>
    private readonly List<string> heard = [];

    void ILinksListener.LinksDidReceiveJsonString(string jsonString) => heard.Add(jsonString);

    [Theory]
    [InlineData("pasted")]
    [InlineData("dropped")]
    [InlineData("listed")]
    [InlineData("passed")]
    public void ALinkCopiedFromTheSharePanelReachesTheFriendsListeners(string how)
    {
        string copied;
        // The sender's game is disposed before the friend's starts, so only the copied text passes
        // between them.
        using (var sender = new TestGame())
        {
            Service_Links.Required.SendLink(new("Title", "Gift", Payload, "", "A slime for you!"));
            sender.Run(0.3f);
            sender.Tap(sender.Find<SharePanel>()!.Copy);
            copied = sender.Host.System.Clipboard;
        }

        using var stage = new Stage(new HeadlessHost { System = new() { Clipboard = copied } }, StageOptions.Scripted);
        GameContent.Start(new() { Link = how == "passed" ? copied : null });
        // The provider appears only after some frames. A link passed at the start is therefore
        // older than the listener and has to be kept for it.
        while (Service_Links.Provider is null)
            stage.Step();
        Service_Links.Provider.RegisterListener(this);
        stage.Step(30);
        if (how == "pasted")
            stage.Events.Input.KeyDown(Key.V, KeyModifiers.Shortcut);
        if (how == "dropped")
            stage.Events.DropText(copied);
        // The copied text holds more than the link, so the match takes the address up to the next
        // white space. A foreign address comes first, so the game must look past it.
        if (how == "listed")
            stage.Events.DropAddresses(["https://quorvane.example/a", Regex.Match(copied, "mirelune://\\S+").Value]);
        stage.Step(5);

        // Exactly one payload is expected, so a link delivered twice would fail too.
        Assert.Equal([Payload], heard);
    }

    [Theory]
    [InlineData("pasted", 0)]
    [InlineData("pasted", 1)]
    [InlineData("dropped", 0)]
    [InlineData("dropped", 1)]
    public void ATextLongerThanAnyMessageIsNoLinkEvenWhenItStartsWithOne(string how, int overTheBound)
    {
        string link = LinkCodec.Encode(new Dictionary<string, string> { ["Gift"] = Payload });
        // Link, line break and filler add up to MaxTextLength + overTheBound: at 0 the text just
        // fits and its link counts, at 1 the whole text is ignored.
        string text = link + "\n" + new string('!', LinkCodec.MaxTextLength - link.Length - 1 + overTheBound);
        using var game = new TestGame();
        Service_Links.Required.RegisterListener(this);
        game.Host.System.Clipboard = text;
        if (how == "pasted")
            game.Stage.Events.Input.KeyDown(Key.V, KeyModifiers.Shortcut);
        else
            game.Stage.Events.DropText(text);
        game.Settle();

        Assert.Equal(overTheBound > 0 ? [] : [Payload], heard);
    }

    [Fact]
    public void ADroppedListWithoutALinkOfTheGamesIsPassedOverInSilence()
    {
        using var game = new TestGame();
        Service_Links.Required.RegisterListener(this);
        game.Stage.Events.DropAddresses(["https://quorvane.example/a", "mailto:someone@quorvane.example"]);
        game.Settle();
        Assert.Null(game.Window);
        Assert.Empty(heard);
    }

    [Fact]
    public void ABadLinkGetsAShortMessageAndChangesNothing()
    {
        using var game = new TestGame();
        Service_Links.Required.RegisterListener(this);
        // Cutting off the last three characters leaves a text that still passes for a link but
        // cannot be accepted.
        game.Stage.Events.DropText(LinkCodec.Encode(new Dictionary<string, string> { ["Gift"] = Payload })[..^3]);
        game.Settle();
        Assert.Same(game.Content.ServiceWindows.RefusedLink, game.Window);
        Assert.Empty(heard);

        Service_Links.Required.SendLink(new("Title", "Gift", Payload, "", ""));
        // One Escape closes only the share panel in front; the refusal window has to remain.
        game.PressEscape();
        Assert.False(FrontPanel.IsAnyOpen);
        Assert.Same(game.Content.ServiceWindows.RefusedLink, game.Window);
    }

    [Theory]
    [InlineData("""{"callbackId": "a", "status": true}""", "True ")]
    [InlineData("""{"callbackId": "a", "status": null, "error": "late"}""", "False late")]
    [InlineData("""{"callbackId": "other kind"}""", null)]
    [InlineData("""{"callbackId": 1}""", null)]
    [InlineData("""{"callbackId": "a", "callbackId": "a"}""", null)]
    [InlineData("[", null)]
    public void OnlyASoundMessageReachesItsHandler(string message, string? expected)
    {
        using var stage = new Stage(new HeadlessHost());
        Dictionary<string, Delegate> callbacks = new()
        {
            ["a"] = new Links_ValidCallBack.BoolHandler((status, error) => heard.Add($"{status} {error}")),
            ["other kind"] = new Links_ValidCallBack.UrlHandler((_, _) => heard.Add("url")),
        };
        // Bool is the expected kind, so an id that belongs to a UrlHandler must be dropped just
        // like a malformed message.
        Links_ValidCallBack.Callback(callbacks, message, Links_ValidCallBack.Type.Bool);
        // SingleOrDefault gives null when no handler ran and throws when more than one call was
        // heard.
        Assert.Equal(expected, heard.SingleOrDefault());
    }

    [Fact]
    public void ASharedPictureIsSavedWithoutOverwritingAndAFailureIsAdmitted()
    {
        using var game = new TestGame();
        var files = (MemoryFileSystem)game.Host.Files;
        string path = Path.Combine(files.DataFolder, "Snapshot.png");
        files.Write(path, game.Host.Images.EncodePng(new Bitmap(4, 4)));
        OutsideServices.Current.ShareSheet.Share(new("Look!") { PicturePath = path });
        game.Run(0.3f);
        SharePanel panel = game.Find<SharePanel>()!;

        // Both saves start from the same picture, so two files in the folder mean that the second
        // took a new name.
        for (int i = 0; i < 2; i++)
            game.Tap(panel.Save);
        Assert.Equal(2, files.ListFiles(Path.Combine(files.DataFolder, "Pictures")).Length);
        // Only writing fails from here on; other file operations still work.
        files.ShouldFail = (operation, _) => operation == nameof(files.Write);
        game.Tap(panel.Save);
        Assert.Equal("The picture could not be saved.", panel.Status.Text);
    }
}
