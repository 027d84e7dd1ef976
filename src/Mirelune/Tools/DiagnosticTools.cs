/*
 * Defines three commands that open a playable game with an extra object spawned in it: a simulated
 * pointer, the memory overlay or the frame rate display. The object is put together inside the
 * action given to ScratchGame.Play, since its components belong to the running game. Only the
 * memory command has logic of its own: CensusAtQuit sits beside the overlay, takes a baseline at
 * the start and prints the difference when the game quits.
 */
using System.CommandLine;

namespace Mirelune;

/// <summary>The tools that open the game with something watching it or working it.</summary>
internal static class DiagnosticTools
{
    /// <summary>
    /// Limits only the listing of added objects; the summary line above it still gives their full
    /// number.
    /// </summary>
    private const int ListedPerKind = 10;

    public static Command Pointer()
    {
        var size = new SizeOption("The window's size.");
        var x = new Argument<float>("X") { Description = "From 0 at the left to 1 at the right." };
        var y = new Argument<float>("Y") { Description = "From 0 at the bottom to 1 at the top." };
        var click = new Option<bool>("--click") { Description = "Click in every frame, rather than only hover." };
        var command = new Command("pointer", "Work the interface with a simulated pointer instead of the mouse.")
        {
            x,
            y,
            click,
            size,
        };
        command.SetAction(parsed =>
        {
            // The same component holds the position for the whole session; it does not follow the
            // mouse.
            var pointer = new FakeInput
            {
                Position = new(parsed.GetValue(x), parsed.GetValue(y)),
                Click = parsed.GetValue(click),
                Debug = true,
            };
            return ScratchGame.Play(
                parsed.GetValue(size),
                _ => () => new SceneObject("Pointer").With(pointer).Spawn(),
                showsLog: true
            );
        });
        return command;
    }

    public static Command Memory()
    {
        var size = new SizeOption("The window's size.");
        var command = new Command(
            "memory",
            "Play under the memory overlay; quitting prints what was loaded since the start."
        )
        {
            size,
        };
        command.SetAction(parsed =>
            ScratchGame.Play(
                parsed.GetValue(size),
                _ => () => DevelopmentOverlays.Memory().With(new CensusAtQuit()).Spawn()
            )
        );
        return command;
    }

    public static Command Frames()
    {
        var size = new SizeOption("The window's size.");
        var log = new Option<bool>("--log") { Description = "Also write a line for every frame." };
        var command = new Command("frames", "Play with the frame rate shown.") { log, size };
        // Without --log a null is passed to With, which stands for no further component.
        command.SetAction(parsed =>
            ScratchGame.Play(
                parsed.GetValue(size),
                _ => () => DevelopmentOverlays.FrameRate().With(parsed.GetValue(log) ? new UpdateLog() : null).Spawn()
            )
        );
        return command;
    }

    private sealed class CensusAtQuit : SceneComponent
    {
        /// <summary>
        /// Relies on Memory_Usage being on the same object, which is why this component is added to
        /// the memory overlay and not spawned alone.
        /// </summary>
        private MemoryTotal Total => GetComponent<Memory_Usage>()!.Total;

        protected override void OnStart()
        {
            // Assets no longer in use are dropped before both the baseline and the final count, so
            // that leftovers awaiting removal do not pass for growth.
            Memory_Usage.UnloadUnusedAssets();
            Total.GetBaseLine();
        }

        protected override void OnQuit()
        {
            Memory_Usage.UnloadUnusedAssets();
            // Compares with the baseline from OnStart, and must come before the printing, which
            // reads the added and removed objects.
            Total.GetChanges();
            Print("Scene objects", Total.SceneObjects);
            Print("Materials", Total.Materials);
            Print("Meshes", Total.Meshes);
            Print("Textures", Total.Textures);
        }

        private static void Print<T>(string kind, MemoryType<T> census)
            where T : EngineObject
        {
            EngineConsole.Info(
                $"{kind}: {census.Current.Count} in {census.MegaBytes:F2} MB, {census.Added.Count} added, {census.Removed.Count} removed"
            );
            foreach (ObjectData added in census.Added.Take(ListedPerKind))
                EngineConsole.Info($"  + {added.Object} {added.MegaBytes:F4} MB");
        }
    }
}
