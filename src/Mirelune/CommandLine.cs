using System.CommandLine;

namespace Mirelune;

/// <summary>Everything that <c>mirelune</c> can be asked. Without a subcommand it plays.</summary>
internal static class CommandLine
{
    public static RootCommand Build()
    {
        var root = new RootCommand("Mirelune: mix it, poke it, gift it.");
        PlayCommand.AddTo(root);
        root.Subcommands.Add(AutoplayCommand.Build());
        root.Subcommands.Add(ToolCommand.Build());
        return root;
    }
}
