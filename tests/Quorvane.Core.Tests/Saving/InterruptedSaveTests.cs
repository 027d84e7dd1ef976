/*
 * Breaks off saves at chosen file operations and checks what the next start reads. Change starts a
 * game on the files, edits it, arms ShouldFail and triggers the save; StateOn then lifts the
 * failure, restarts the game and returns its state. The tests compare that with the state before
 * the save or the one in memory after it. ShouldFail lives on the shared MemoryFileSystem, so it
 * stays armed after a game is disposed, until StateOn clears it.
 */
namespace Quorvane.Core.Tests;

public sealed class InterruptedSaveTests
{
    /// <summary>Fails the first file operation of a save, then the second, and so on until none is left to fail.</summary>
    [Theory]
    [InlineData(AdapterTypeEnum.Json, false)]
    [InlineData(AdapterTypeEnum.Json, true)]
    [InlineData(AdapterTypeEnum.Binary, false)]
    [InlineData(AdapterTypeEnum.Binary, true)]
    public void TheNextStartFindsTheWholeOldStateOrTheWholeNew(AdapterTypeEnum format, bool persistently)
    {
        HashSet<bool> outcomes = [];
        for (int failAt = 1; ; failAt++)
        {
            MemoryFileSystem files = SavedGame.Played(format, out string before);
            string after = Change(files, format, 3, failAt, persistently, out int attempts);

            string found = StateOn(files, format);

            Assert.Contains(found, (string[])[before, after]);
            outcomes.Add(found == after);
            // Reaching failAt means that a failure was injected, so a later point is tried. If a
            // save made 7 operations, round 8 would meet no failure, have to find the new state
            // and end the loop.
            if (attempts >= failAt)
                continue;
            Assert.Equal(after, found);
            break;
        }
        // The last round finds the new state, so a count of two shows that at least one failure
        // left the old one.
        Assert.Equal(2, outcomes.Count);
    }

    /// <summary>The second save starts on whatever the first left behind, and is cut short at every point too.</summary>
    [Fact]
    public void ASaveThatCleansUpAfterACrashMayCrashToo()
    {
        const int moreOperationsThanASaveHas = 20;
        for (int first = 1; first <= moreOperationsThanASaveHas; first++)
        {
            for (int second = 1; second <= moreOperationsThanASaveHas; second++)
            {
                MemoryFileSystem files = SavedGame.Played(AdapterTypeEnum.Json, out _);
                Change(files, AdapterTypeEnum.Json, 3, first, true, out _);
                // StateOn also disarms the first failure; otherwise the next Change would meet it
                // while its game is still starting.
                string before = StateOn(files, AdapterTypeEnum.Json);

                string after = Change(files, AdapterTypeEnum.Json, 4, second, true, out int attempts);

                Assert.Contains(StateOn(files, AdapterTypeEnum.Json), (string[])[before, after]);
                // Fails once a save grows to 20 operations, because the loops would then no longer
                // be sure to pass its last one.
                Assert.True(attempts < moreOperationsThanASaveHas);
            }
        }
    }

    [Fact]
    public void TheSaveAfterAFailedOneLeavesEverythingInPlace()
    {
        for (int failAt = 1; failAt <= 8; failAt++)
        {
            MemoryFileSystem files = SavedGame.Played(AdapterTypeEnum.Json, out _);
            string state;
            using (var game = new SavedGame(files))
            {
                int attempts = 0;
                Edit(game, 3);
                // The counter runs on across both saves, so a failure that falls in the first does
                // not recur in the second.
                files.ShouldFail = (_, _) => ++attempts == failAt;
                game.Service.SaveGame();
                game.Service.SaveGame();
                state = game.State;
            }

            Assert.Equal(state, StateOn(files, AdapterTypeEnum.Json));
            Assert.Single(files.ListFiles(files.DataFolder));
            // Edit leaves two clips, so a third picture here would be a leftover.
            Assert.Equal(2, files.ListFiles(Assert.Single(files.ListDirectories(files.DataFolder))).Length);
        }
    }

    /// <summary>Also when the power goes before the save has brought its new pictures in.</summary>
    [Theory]
    [InlineData(AdapterTypeEnum.Json, false)]
    [InlineData(AdapterTypeEnum.Json, true)]
    [InlineData(AdapterTypeEnum.Binary, false)]
    public void ASaveWhoseFileIsInPlaceSurvivesAPowerCut(AdapterTypeEnum format, bool cutBeforePicturesMoveIn)
    {
        MemoryFileSystem files = SavedGame.Played(format, out string before);
        string staging = Path.Combine(files.DataFolder, "ImagesTemp");
        string after;
        using (var game = new SavedGame(files, format))
        {
            game.AddClip(3);
            // Pictures stay in the staging folder when these moves fail, so the next start has to
            // recover them from there.
            files.ShouldFail = (operation, path) =>
                cutBeforePicturesMoveIn && operation == nameof(IFileSystem.Move) && path.StartsWith(staging);
            game.Coins.Value = 3;
            after = game.State;
        }

        files.PowerCut();

        Assert.NotEqual(before, after);
        Assert.Equal(after, StateOn(files, format));
    }

    private static string StateOn(MemoryFileSystem files, AdapterTypeEnum format)
    {
        files.ShouldFail = null;
        using var game = new SavedGame(files, format);
        Assert.False(game.Service.IsNewPlayer());
        return game.State;
    }

    /// <summary>Drops a clip, repaints one and adds one, without saving.</summary>
    private static void Edit(SavedGame game, byte number)
    {
        Definition kept = game.Clips.Definitions[1];
        // Nothing is raised, so no save starts before the failure is armed. From clips 1 and 2
        // with number 3, the list ends as clip 2, with picture 9, 9, 3, and clip 3.
        game.Clips.Clear(destroy: false, raise: false);
        game.Clips.AddDefinition(kept, raise: false);
        game.Records.Single().Picture = [9, 9, number];
        game.AddClip(number);
    }

    private static string Change(
        MemoryFileSystem files,
        AdapterTypeEnum format,
        byte number,
        int failAt,
        bool persistently,
        out int attempts
    )
    {
        using var game = new SavedGame(files, format);
        Edit(game, number);
        int count = 0;
        // The increment runs first, so the second comparison sees the current operation. With
        // failAt 2, operation 1 passes and 2 fails; later ones fail too only if persistently is
        // set.
        files.ShouldFail = (_, _) => ++count == failAt || persistently && count > failAt;

        // This change is what starts the save.
        game.Coins.Value = number;

        attempts = count;
        Assert.Equal(attempts >= failAt, game.Logged("Save Exception "));
        // The state in memory holds the edits even when the save failed.
        return game.State;
    }
}
