/*
 * Defines the arguments of the play command and turns them into a Launch. AddTo declares one
 * optional link and four options, registers them on the command it is given, and sets an action
 * that reads the parsed values, runs the Launch and returns its exit code. A link is only checked
 * for its scheme at this point; decoding it is left to the code that receives it.
 */
using System.CommandLine;

namespace Mirelune;

/// <summary>The arguments of an ordinary start.</summary>
internal static class PlayCommand
{
    private const string LinkScheme = "mirelune:";

    public static void AddTo(Command command)
    {
        var link = new Argument<string?>("LINK")
        {
            Description = "A mirelune://link/ gift to open.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where to keep the player's data.",
            HelpName = "DIR",
        };
        var size = new SizeOption("The window's size. By default it fits the screen.");
        var remoteConfig = new Option<string>("--remote-config")
        {
            Description = "A JSON object of settings.",
            HelpName = "URL|FILE",
        };
        var development = new Option<bool>("--dev")
        {
            Description = "The log on the console, and the development behaviour.",
        };

        // Any word would do for an optional argument, a mistyped option too.
        link.Validators.Add(result =>
        {
            // With no word given the pattern fails to match, so a plain start passes. A mistyped
            // option such as --dve lands here as the link and is refused, while mirelune:abc
            // passes, whatever it holds.
            if (
                result.Tokens is [{ Value: var word }]
                && !word.StartsWith(LinkScheme, StringComparison.OrdinalIgnoreCase)
            )
                result.AddError($"'{word}' is neither an option nor a link.");
        });

        command.Arguments.Add(link);
        foreach (Option option in new Option[] { dataFolder, size, remoteConfig, development })
            command.Options.Add(option);
        // Without --data-dir the folder falls back to the user data folder named after the
        // window's title.
        command.SetAction(parsed =>
            new Launch
            {
                DataFolder = parsed.GetValue(dataFolder)?.FullName ?? DiskFileSystem.UserDataFolder(GameWindow.Title),
                Size = parsed.GetValue(size),
                IsDevelopment = parsed.GetValue(development),
                Settings = new() { Link = parsed.GetValue(link), RemoteConfig = parsed.GetValue(remoteConfig) },
            }.Run()
        );
    }
}
