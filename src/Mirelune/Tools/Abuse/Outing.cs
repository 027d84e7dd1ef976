/*
 * Holds what outlasts a single run of the game, namely its files, clock and dice, and starts one
 * stage after another on them. Start must come before anything that steps or looks at the game.
 * Frames pass through Step, which raises any logged error as an AbuseException, and Settle adds
 * the soundness check once nothing moves. Note is called before a move, so that a failure can be
 * told with the moves that led to it.
 */
namespace Mirelune;

/// <summary>One player's files and clock, and the games that are started on them. Every frame is checked for errors.</summary>
internal sealed class Outing(Circumstances circumstances, Reach reach) : IDisposable
{
    private const int MovesRemembered = 14;
    private const int FramesToSettle = 120;
    private const int FramesToStart = 1800;

    private readonly MemoryFileSystem files = new();
    private readonly Queue<string> lastMoves = [];
    private Stage? stage;
    private string? error;
    private bool hasFailedToWrite;

    /// <summary>
    /// Chance, OneOf, the taps at start-up and the seed of each stage draw from this one sequence,
    /// so one draw more or less changes everything after it for the same seed.
    /// </summary>
    public SeededRandom Dice { get; } = new(circumstances.Seed);
    public ManualClock Clock { get; } = new() { Step = 1.0 / circumstances.FrameRate };
    public HeadlessHost Host { get; private set; } = null!;
    public GameContent Game { get; private set; } = null!;
    public ScriptedWindow Window => Host.Window;
    public Reach Reach => reach;
    public int Frames { get; private set; }
    public bool IsDiskFull { get; set; }
    public bool IsTraced { get; init; }

    /// <summary>With the real typeface and pictures, and one frame really drawn for each move.</summary>
    public bool IsDrawn { get; init; }
    public IEnumerable<string> LastMoves => lastMoves;
    public string InFront => Subjects.InFront(Game);

    private static bool IsMoving => Service_Modal.Required.IsAnimating() || Service_Navigation.Required.IsAnimating();

    public bool Chance(float share) => Dice.Value < share;

    public T OneOf<T>(params IReadOnlyList<T> choices) => choices[Dice.Range(0, choices.Count)];

    /// <summary>Quits the running game, if there is one, and starts another; it must have what the last one had.</summary>
    public void Start(string? link = null)
    {
        // Taken while the old game still runs. Null marks a new player; after a failed write the
        // list is empty, so that nothing is demanded of the next game.
        Belongings? before =
            stage is null ? null
            : hasFailedToWrite ? new([])
            : Belongings.Of(Game);
        Quit();
        (IsDiskFull, hasFailedToWrite) = (false, false);
        // Set again on each start, after the disk has been given room, so the new game loads and
        // saves normally until IsDiskFull is set once more.
        files.ShouldFail = ShouldFail;
        (Host as IDisposable)?.Dispose();
        Host = IsDrawn
            ? new OffscreenHost { Files = files, Clock = Clock }
            : new HeadlessHost { Files = files, Clock = Clock };
        stage = new(
            Host,
            StageOptions.Scripted with
            {
                Seed = (int)Dice.Next(),
                FixedStep = Clock.Step,
                IsDevelopment = circumstances.IsDevelopment,
            }
        );
        // Only the first error is kept, with the stack at the moment it was logged; later ones are
        // often mere consequences.
        Logging.ErrorLogged += line => error ??= $"{line}\n{Environment.StackTrace}";
        Game = circumstances.StartGame(link);

        // An impatient player presses Escape at the loading screen, which also answers the consent form.
        for (int frame = 0; !Application.Scenes.FindAll<StartupSequence>().Any(startup => startup.Finished); frame++)
        {
            // Counts passes of two frames each, so the game gets about 3,600 frames to start.
            // Escape comes in every twentieth pass, a tap at a random point in each.
            if (frame > FramesToStart)
                throw new AbuseException("The game does not start.");
            if (FrontPanel.IsAnyOpen)
                reach.Saw(InFront);
            if (frame % 20 == 19)
                Window.Stroke(Key.Escape);
            Window.Tap(new Vector2(Dice.Value, Dice.Value) * Window.Size);
            Step(2);
        }

        reach.Expect(Game);
        // Whether the player is new is judged by the belongings taken before the restart, not by
        // what the new game loaded.
        circumstances.Endow(Game, isNewPlayer: before is null);
        before?.MustBeAmong(Belongings.Of(Game));
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Frames++;
            reach.Frames++;
            // Errors are looked for after each single frame, so the frame number in a report is
            // the one in which the error came up.
            stage!.Step();
            (Host as OffscreenHost)?.DrawsEveryFrame = false;
            ThrowOnError();
        }
    }

    /// <summary>Waits for windows and screens to come to rest, but no longer than they ought to need.</summary>
    public void Settle()
    {
        Step(3);
        for (int frames = 0; IsMoving && frames < FramesToSettle; frames++)
            Step();
        // If something still moves after the 120 extra frames, the check is left out and no error
        // is raised, as its rules hold only at rest.
        if (!IsMoving)
            Soundness.Check(Game);
    }

    /// <summary>
    /// Asks an offscreen host to draw; Step withdraws that after one frame, which makes one picture
    /// for each move. The place is recorded as it is before the move.
    /// </summary>
    public void Note(string move)
    {
        (Host as OffscreenHost)?.DrawsEveryFrame = true;
        reach.Saw(InFront);
        lastMoves.Enqueue($"{Frames} {InFront}: {move}");
        if (IsTraced)
            Console.WriteLine(lastMoves.Last());
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
    }

    public void Quit()
    {
        if (stage is null)
            return;
        stage.Dispose();
        // Shutting down can log errors too, and they count against the outing. Dispose does not
        // look for them.
        ThrowOnError();
    }

    public void Dispose()
    {
        stage?.Dispose();
        (Host as IDisposable)?.Dispose();
    }

    public override string ToString() => $"{circumstances}, frame {Frames}";

    /// <summary>
    /// Asked by the file system about each operation. A refusal is remembered until the next start,
    /// even if the disk gets room again in between.
    /// </summary>
    private bool ShouldFail(string operation, string path)
    {
        bool fails = IsDiskFull && operation is nameof(files.Write) or nameof(files.Append);
        hasFailedToWrite |= fails;
        return fails;
    }

    /// <summary>
    /// The console is emptied after each look, so that no message is read twice. An error already
    /// caught by the logging event takes precedence over the console's text.
    /// </summary>
    private void ThrowOnError()
    {
        foreach (var (level, message) in Host.System.Console)
            if (level == ConsoleLevel.Error)
                error ??= message;
        Host.System.Console.Clear();
        if (error is not null)
            throw new AbuseException($"An error was logged: {error}");
    }
}
