/*
 * Builds two commands around the morph: one shows it in a window on a scratch game, and the other
 * bakes its target points into a file.
 */
using System.CommandLine;

namespace Mirelune;

/// <summary>The tools for the morph of the ball into its jar.</summary>
internal static class MorphTools
{
    public static Command Harness()
    {
        var size = new SizeOption("The window's size.");
        var command = new Command("morph", "Look at the morph, and at every decoration in every mixer.") { size };
        // The outer function runs before the first frame and only returns the inner one. That
        // begins the morph once the services are ready, and not at all if the player quits
        // earlier.
        command.SetAction(parsed => ScratchGame.Play(parsed.GetValue(size), game => () => MorphScreen.Begin(game)));
        return command;
    }

    public static Command Targets()
    {
        var file = new Argument<FileInfo>("FILE")
        {
            Description = $"The game ships {MorphTargets.FileName}, among the content's meshes.",
        };
        var command = new Command(
            "morph-targets",
            "Work out where the ball's points go in the jar, and write them to a file."
        )
        {
            file,
        };
        // The baking is done before the file is opened, so a failure there leaves an existing file
        // untouched. Otherwise the file is overwritten.
        command.SetAction(parsed => File.WriteAllBytes(parsed.GetRequiredValue(file).FullName, MorphTargets.Bake()));
        return command;
    }
}
