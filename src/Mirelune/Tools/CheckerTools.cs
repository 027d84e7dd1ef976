/*
 * Defines three commands that examine content without playing it. The button and component checks
 * start a headless game and build its templates through Prototypes, so that objects outside the
 * scenes are examined too. The file check needs no game, only a stage on the given folder. Each
 * hands its number of findings to ExitCode, which turns any number but zero into 1, so a script
 * can rely on the result.
 */
using System.CommandLine;

namespace Mirelune;

/// <summary>The tools that look for damage in the content. Each exits non-zero when it finds some.</summary>
internal static class CheckerTools
{
    public static Command Buttons()
    {
        var command = new Command("check-buttons", "Find buttons whose authored calls lead nowhere.");
        command.SetAction(_ =>
            ScratchGame.Headless(game =>
            {
                // Building the templates comes before the search, so that their buttons exist by
                // the time the detector runs.
                List<SceneObject> prototypes = Prototypes(game);
                var detector = new MissingOnClickDetector();
                detector.SearchForMissingOnClickFunctions();
                EngineConsole.Info(
                    $"Searched the scenes and {prototypes.Count} templates: {detector.ButtonsChecked} buttons, {detector.Findings} faults"
                );
                return ExitCode(detector.Findings);
            })
        );
        return command;
    }

    public static Command Components()
    {
        var command = new Command("check-components", "Find components that lack a reference they need.");
        command.SetAction(_ =>
            ScratchGame.Headless(game =>
            {
                new MissingScriptDetector().FindIn(
                    "the scenes and templates",
                    [.. Application.Scenes.Loaded.SelectMany(scene => scene.Roots), .. Prototypes(game)]
                );
                // The count is static and is filled by FindIn, so it is read only afterwards.
                return ExitCode(MissingScriptDetector.Counts.Missing);
            })
        );
        return command;
    }

    public static Command Files()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The content's source folder." };
        var word = new Option<string>("--find")
        {
            Description = "List the lines that contain this text instead.",
            HelpName = "TEXT",
        };
        var command = new Command("check-files", "Find source files and drawings that declare an object twice.")
        {
            folder.AcceptExistingOnly(),
            word,
        };
        command.SetAction(parsed =>
        {
            string path = parsed.GetRequiredValue(folder).FullName;
            // Not used by name, but it must live as long as the finder works and is disposed when
            // the action returns.
            using var stage = new Stage(ScratchGame.HostOn(new DiskFileSystem(path)));
            var finder = new FindCorruptFiles { AssetFolder = path };
            // Without --find the text is null and the folder is checked for faults; any text
            // given, even an empty one, starts a search instead.
            return parsed.GetValue(word) is { } text ? Find(finder, text) : Check(finder);
        });
        return command;
    }

    private static int Check(FindCorruptFiles finder)
    {
        finder.CheckScenesAndTemplates();
        EngineConsole.Info(
            $"Searched {finder.Scenes.Count} source files and {finder.Templates.Count} drawings: {finder.Findings} faults"
        );
        return ExitCode(finder.Findings);
    }

    /// <summary>
    /// A match counts as a finding, so the command exits with 1 when the text occurs and with 0
    /// when it does not. The number passed on is that of files, not of lines.
    /// </summary>
    private static int Find(FindCorruptFiles finder, string text)
    {
        finder.FindFilesWithWord(finder.AssetFolder, "", text);
        foreach (var (file, lines) in finder.Occurences)
            lines.ForEach(line => EngineConsole.Info($"{file}: {line.Trim()}"));
        return ExitCode(finder.Occurences.Count);
    }

    /// <summary>Builds every template, and so those that only come into being while another is built.</summary>
    private static List<SceneObject> Prototypes(GameContent game)
    {
        // The game's root can be built once only, and stands in the scene already.
        HashSet<Template?> seen = [game.Core.StartGame.Prefab];
        List<SceneObject> prototypes = [];
        // Add returns true only for a template not met before, so it both filters and remembers.
        // If the first pass finds A and B, and building A brings C into being, the second pass
        // yields C alone; the third yields nothing and ends the loop. Since fresh is a list of its
        // own, templates that appear during building do not disturb it.
        while (Census.All<Template>().FindAll(seen.Add) is [_, ..] fresh)
            prototypes.AddRange(fresh.Select(template => template.Prototype));
        return prototypes;
    }

    private static int ExitCode(int findings) => findings == 0 ? 0 : 1;
}
