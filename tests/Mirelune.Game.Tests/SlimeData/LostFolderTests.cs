/*
 * Lets a game save once, then has its file system report the folder as taken, and checks that the
 * player is told once and that the saved bytes stay as they were.
 */
namespace Mirelune.Tests;

/// <summary>A game whose data folder became another's, which it must neither write over nor keep quiet about.</summary>
public sealed class LostFolderTests
{
    [Fact]
    public void TheGameSaysOnceThatItSavesNothingMoreAndWritesNothing()
    {
        string? why = null;
        var memory = new MemoryFileSystem();
        // The lambda reads the variable itself, so assigning why later loses the folder under a
        // running game.
        using var game = new TestGame(new HeadlessHost { Files = new HeldFolderFiles(memory, () => why) });
        Variable_Int glue = game.Content.Global.Variables.Int_Glue;
        glue.Value = 7;
        game.Settle();
        string path = Path.Combine(memory.DataFolder, "PlayerSave.json");
        byte[] saved = memory.Read(path);

        why = "Another game took the folder that this game saves in, /data, while it ran.";
        glue.Value = 8;
        Modal_Content_Items window = game.Content.ServiceWindows.SaveFile;
        game.WaitFor(window);
        Assert.Equal("Not Saving", window.Title);
        Assert.StartsWith(why, window.Message);
        game.Tap("OK");
        // A further change must neither reopen the window nor reach the file.
        glue.Value = 9;
        game.Settle();

        Assert.Null(game.Window);
        Assert.Equal(saved, memory.Read(path));
    }
}
