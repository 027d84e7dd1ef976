/*
 * Defines two commands that open a playable game and then change it: one begins endless mode, the
 * other fills a list with generated items. Both give ScratchGame.Play a function that takes the
 * game and returns the action to perform on it. The load command looks its action up in Loaders by
 * the word on the command line.
 */
using System.CommandLine;

namespace Mirelune;

/// <summary>The tools that open the game with something generated in it.</summary>
internal static class DesignerTools
{
    /// <summary>
    /// The keys are also the words the command accepts, so a new entry can be used at once; only
    /// the description of WHAT has to be kept in step by hand.
    /// </summary>
    private static readonly Dictionary<string, Action<GameContent>> Loaders = new()
    {
        ["combinations"] = game =>
        {
            // Fills the lists that the next call adds from, so the order of the two matters.
            game.Collection.Random.CreateSlimeLists();
            game.Collection.Random.AddSlimesFromLists();
        },
        ["decorations"] = game => game.Collection.Random.Add_Slimes_All_Decorations(),
        ["gifts"] = game =>
        {
            game.Collection.Random.Load_Fake_Gifts();
            game.Global.GameStates.Tab_Gifts.Enter();
        },
        ["videos"] = game =>
        {
            // Set before the loading, which is given only a number and takes its sample from here.
            game.Collection.Random.FakeVideo = SampleVideo.Build(game.Global);
            game.Collection.Random.Load_Fake_Videos(game.Global.Variables.Int_MaxItems.Value);
            game.Global.GameStates.Tab_Mireluner.Enter();
        },
    };

    public static Command Endless()
    {
        var size = new SizeOption("The window's size.");
        var command = new Command("endless", "Play with one random slime after another.") { size };
        command.SetAction(parsed =>
            ScratchGame.Play(parsed.GetValue(size), game => () => new EndlessMode(game).Begin())
        );
        return command;
    }

    public static Command Load()
    {
        var size = new SizeOption("The window's size.");
        var what = new Argument<string>("WHAT")
        {
            Description =
                "Every type in every color type, a slime for each decoration, 500 gifts, or a full list of videos.",
        };
        // The parser rejects any other word, so the lookup in Loaders cannot miss.
        what.AcceptOnlyFromAmong([.. Loaders.Keys]);
        var command = new Command("load", "Open the game with a list full of generated items.") { what, size };
        command.SetAction(parsed =>
            ScratchGame.Play(parsed.GetValue(size), game => () => Loaders[parsed.GetRequiredValue(what)](game))
        );
        return command;
    }
}
