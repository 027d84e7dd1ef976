/*
 * Checks the pictures a player takes of a slime: their size, what is offered for sharing, and when
 * their textures are freed. TakePicture raises the snapshot event and waits for the share window,
 * after which a test presses its buttons or reads the geometry used. The sharing tests subscribe
 * to the share sheet first, because the list they get holds only what is offered later.
 */
namespace Mirelune.Tests;

public sealed class PictureTests : IDisposable
{
    private readonly PlayedSlime slime = new();

    private TestGame Game => slime.Game;
    private Maker Player => new(Game);
    private Global_Modals.Playing_Modals Windows => slime.Global.Modals.Playing;

    [Fact]
    public void EitherPictureIsSharedAsASquareAndReplacesTheLast()
    {
        List<ShareItem> shared = SharedItems.Watch();
        TakePicture();
        Texture first = ((Definition_Image)Windows.ShareSnapshot.Definition!).Texture!;
        Player.Press("In Its Jar");
        Game.WaitFor(Windows.ShareHero);
        Player.Press("Share");

        ShareItem item = Assert.Single(shared);
        Bitmap picture = DesktopShareSheet.ReadPicture(item)!;
        Assert.Equal((512, 512), (picture.Width, picture.Height));
        Assert.Equal("Check out this cool slime I made with Mirelune! https://quorvane.example", item.Text);
        // The first texture was fetched before the jar picture was taken, so this shows that the
        // second picture frees the first.
        Assert.True(first.IsDestroyed);
    }

    [Fact]
    public void APictureThatCannotBeWrittenIsNotShared()
    {
        List<ShareItem> shared = SharedItems.Watch();
        ((MemoryFileSystem)Game.Host.Files).ShouldFail = (_, path) =>
            path.EndsWith("Snapshot.png", StringComparison.Ordinal);
        TakePicture();
        Player.Press("Share");

        Game.WaitFor(Service_Modal.Required.Config.Error_OutOfStorage!);
        Assert.Empty(shared);
    }

    [Fact]
    public void APictureThatNobodyWaitsForIsFreed()
    {
        ScreenshotTaker taker = Game.Content.MainSlime.Snapshot;
        SlimeManager_Playing listener = Game.Find<SlimeManager_Playing>()!;
        List<Texture> before = Census.All<Texture>();
        taker.TakeSquareGameScreenshot(listener, minimizeToScreenSize: true);
        // Cancelled before any frame is stepped, so the request is still pending. Settle then
        // gives a late picture time to appear as a window or a leftover texture.
        taker.CancelScreenshot(listener);
        Game.Settle();

        Assert.Null(Game.Window);
        Assert.Empty(Census.All<Texture>().Except(before));
    }

    [Theory]
    [InlineData(1152, 2340)]
    [InlineData(1920, 1080)]
    public void APictureShowsAsMuchOfTheWorldInAWindowOfAnyShape(int width, int height)
    {
        Game.Host.Window.Size = new(width, height);
        Game.Settle();
        TakePicture();

        ScreenshotParameters geometry = Game.Content.MainSlime.Snapshot.ScreenshotParameters;
        // A tall and a wide window must both land in these narrow ranges, which shows that the
        // picture's geometry does not follow the window's shape.
        Assert.InRange(geometry.RenderSize.Y, 1038, 1041);
        Assert.InRange(geometry.CroppedOrigin.X, 263, 265);
    }

    public void Dispose() => slime.Dispose();

    private void TakePicture()
    {
        slime.Global.GameEvents.Playing.Share_Snapshot_Start.Raise();
        Game.WaitFor(Windows.ShareSnapshot);
    }
}
