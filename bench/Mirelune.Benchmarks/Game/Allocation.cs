/*
 * Measures what a frame allocates in the whole game, first in the published executable and then in
 * a Visit inside this process. The Visit is filled once and then shared by the idle tabs, the
 * scrolling, the play screen and the pouring, which therefore run in a fixed order, each starting
 * from the screen the last one left. Idle and play frames must allocate nothing, while scrolling
 * and pouring are only reported.
 */
namespace Mirelune.Benchmarks;

internal sealed class Allocation : IBenchmark
{
    /// <summary>Two and a half minutes, in which every advert of the banner has its turn.</summary>
    private const int Frames = 9000;

    public string Description => "bytes allocated a frame in the whole game, over 150 s after as long to settle";

    public void Run(Report report)
    {
        // The folder lives only for this statement: the published game has ended and its data is
        // deleted before the Visit starts.
        using (ScratchFolder data = Hoard.Saved(isFull: false))
            report.Budget(
                "100 frames of the published game's window",
                PublishedGame.Measure("idle", data).Figures["bytes"].Single(),
                0
            );

        using var visit = new Visit();
        Global_ButtonActions actions = visit.Global.ButtonActions;
        Hoard.Fill(visit.Visitor.Game);
        // Fill adds its items without raising the list's event, so the reload is raised once here
        // for all of them.
        visit.Global.Lists.Slimes.RaiseForceReload();

        (string, ButtonAction)[] tabs =
        [
            ("Orders", actions.TabSell),
            ("Videos", actions.TabVideos),
            ("Gifts", actions.TabGifts),
            ("Store", actions.TabStore),
            ("Slimes", actions.TabSlimes),
        ];
        foreach (var (name, tab) in tabs)
        {
            visit.Visitor.Press(tab);
            // Measurement.Of makes 9,000 calls to warm up and 9,000 more to measure, which is
            // 18,000 steps for each tab.
            report.Budget($"the {name} tab, idle", Measurement.Of(() => visit.Stage.Step(), Frames).Bytes, 0);
        }

        ScrollJars(visit, report);
        Play(visit, report);
        Pour(visit, report);
    }

    private static void ScrollJars(Visit visit, Report report)
    {
        const int FramesEachWay = 300;
        int frame = 0;
        Measurement scrolling = Measurement.Of(
            () =>
            {
                visit.Stage.Events.Input.MousePosition = (Vector2)Screen.Size / 2;
                // Frames 0 to 299 scroll by -0.4 and frames 300 to 599 by 0.4, and so on. The
                // 9,000 calls of the warm-up are 15 whole round trips, so the measured part begins
                // on the same phase.
                visit.Stage.Events.Input.Scroll(new(0, frame++ / FramesEachWay % 2 == 0 ? -0.4f : 0.4f));
                visit.Stage.Step();
            },
            Frames
        );
        report.Figure("scrolling through 100 jars", scrolling.Bytes);
        report.Time("  a frame of that", scrolling);
    }

    private static void Play(Visit visit, Report report)
    {
        visit.Visitor.Pick(visit.Global.Viewers.Slimes_Play, "Bubblegum");
        visit.Visitor.Press(visit.Global.ButtonActions.SlimeSelectedPlay);
        report.Budget("playing, idle", Measurement.Of(() => visit.Stage.Step(), Frames).Bytes, 0);
        report.Budget("playing: dragging, lifting and pressing", Rub(visit, framesDown: 50).Bytes, 0);
        visit.Visitor.Press(visit.Global.ButtonActions.Back);
    }

    private static void Pour(Visit visit, Report report)
    {
        Global_Properties global = visit.Global;
        // Empties the list that Hoard filled, so this has to come after the parts that need its
        // slimes.
        global.Lists.Slimes.Clear(destroy: true, raise: true);
        visit.Visitor.Press(global.ButtonActions.Create);
        while (global.Steps.CurrentStep() is not Sequence_Step_Ingredient)
            visit.Visitor.Press(global.ButtonActions.Next);

        // Slowly, so that the bottle lasts.
        global.Variables.Float_Mix_Rate.Value = 1000;
        Visitor.Wait(2);
        report.Figure("pouring", Rub(visit, framesDown: int.MaxValue).Bytes);
    }

    /// <summary>
    /// Moves one finger from side to side while the game steps, lifting it at the end of each
    /// framesDown frames. The counter runs on from the warm-up into the measured calls.
    /// </summary>
    private static Measurement Rub(Visit visit, int framesDown)
    {
        InputState input = visit.Stage.Events.Input;
        int frame = 0;
        return Measurement.Of(
            () =>
            {
                Vector2 place = Screen.Size * new Vector2(0.5f + 0.2f * MathF.Sin(frame * 0.1f), 0.6f);
                // With framesDown at 50, frame 0 presses, frames 1 to 48 move, frame 49 lifts and
                // frame 50 presses again. With int.MaxValue the finger is pressed once and stays
                // down through all 18,000 frames.
                int sinceDown = frame++ % framesDown;
                if (sinceDown == 0)
                    input.FingerDown(0, place);
                else if (sinceDown == framesDown - 1)
                    input.FingerUp(0, place);
                else
                    input.FingerMove(0, place);
                visit.Stage.Step();
            },
            Frames
        );
    }
}
