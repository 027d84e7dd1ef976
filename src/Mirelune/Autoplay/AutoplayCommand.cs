/*
 * Builds the autoplay subcommand, which turns its options into an Autoplay and returns the exit
 * code of its run. The option objects serve twice: they are added to the command, and the action
 * reads the parsed values through them. A new option therefore has to be listed in the command as
 * well as read in the action.
 */
using System.CommandLine;

namespace Mirelune;

/// <summary>The arguments of the scripted runs.</summary>
internal static class AutoplayCommand
{
    public static Command Build()
    {
        // These are the speeds that Autoplay turns into a time scale. A number added only here
        // would run at normal speed, as its switch sends unknown values there.
        var speed = new Option<int>("--speed")
        {
            Description = "How fast game time runs.",
            DefaultValueFactory = _ => 1,
        }.AcceptOnlyFromAmong("1", "10", "100");
        var only = new Option<string>("--only") { Description = "The one run to play." }.AcceptOnlyFromAmong([
            .. TestScene.RunNames,
        ]);
        // Nullable, so that a given 0 is kept and only a missing seed is replaced by a random one.
        // Autoplay prints the seed it uses, which can then be passed here.
        var seed = new Option<int?>("--seed")
        {
            Description = "Repeats the random choices of an earlier start.",
            HelpName = "N",
        };
        var headless = new Option<bool>("--headless") { Description = "Draws nothing, and needs no display." };
        var size = new SizeOption("The window's size. By default it fits the screen.");
        var development = new Option<bool>("--dev")
        {
            Description = "The log on the console, and the development behaviour.",
        };

        var command = new Command(
            "autoplay",
            "Lets scripts play the whole game on scratch data. Exits with 0 only if every run passed."
        )
        {
            speed,
            only,
            seed,
            headless,
            size,
            development,
        };
        command.SetAction(parsed =>
        {
            var autoplay = new Autoplay
            {
                Speed = parsed.GetValue(speed),
                Only = parsed.GetValue(only),
                Seed = parsed.GetValue(seed) ?? Random.Shared.Next(),
                IsDevelopment = parsed.GetValue(development),
            };
            return parsed.GetValue(headless)
                ? autoplay.Headless(parsed.GetValue(size))
                : autoplay.InWindow(parsed.GetValue(size));
        });
        return command;
    }
}
