/*
 * Gathers the development tools under one "tool" command. Each tool's class creates its own
 * command, and Build only collects them, so a new tool can be reached here once it is added to the
 * list.
 */
using System.CommandLine;

namespace Mirelune;

/// <summary>The development tools.</summary>
internal static class ToolCommand
{
    /// <summary>
    /// The initializer adds the subcommands in the order written, and each call builds a new tree.
    /// </summary>
    public static Command Build() =>
        new("tool", "The development tools. None of them touches the player's data.")
        {
            DesignerTools.Endless(),
            DesignerTools.Load(),
            CheckerTools.Buttons(),
            CheckerTools.Components(),
            CheckerTools.Files(),
            DiagnosticTools.Pointer(),
            DiagnosticTools.Memory(),
            DiagnosticTools.Frames(),
            ProbeTools.Crash(),
            ProbeTools.SelfChecks(),
            MonkeyTool.Build(),
            KillTool.Build(),
            RestlessSaver.Build(),
            MorphTools.Targets(),
            MorphTools.Harness(),
            ScreenshotTool.Build(),
            MeasureTool.Build(),
            GiftPictureTool.Build(),
        };
}
