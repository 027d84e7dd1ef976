/*
 * Makes the two screens of recording: the choice of a slime, and the page on which it is filmed.
 * The page holds all its modes at once, and While shows each piece only in the recorder states
 * given for it. Setting up belongs to CanRecord, filming to IsRecording, and watching to CanPlay
 * and IsPlaying. The buttons only raise events or actions; the recorder's state then decides what
 * is seen.
 */
namespace Mirelune.Content;

/// <summary>The screen on which a video is set up, recorded and watched.</summary>
internal sealed class RecordScreen(GameContent game)
{
    private const float StarSize = 112;

    private Global_Properties Global => game.Global;
    private RegistryRecorder Recorder => game.Registry.Recorder;

    public static Screen_Content[] Build(GameContent game) =>
        [
            SlimeChoice.Screen(
                game,
                game.Global.GameStates.Game_Select_Slime_Record,
                game.Global.Viewers.Slimes_Record,
                "Who is the star of your video?"
            ),
            new RecordScreen(game).Screen(),
        ];

    private Screen_Content Screen()
    {
        // The results of these two calls are dropped, so the look stays on the shared actions
        // themselves, and Buttons.For finds it there later. Replay and its stop button are new
        // actions instead, and so have to be handed on to Watching.
        Global.ButtonActions.RecordStart.AsPill("Record", Palette.Coral, Icons.Record, 520, 164);
        Global.ButtonActions.RecordStop.AsPill("Stop", Palette.Coral, Icons.Stop, 520);
        ButtonAction replay = ButtonActions
            .Raising(Recorder.PlayStart)
            .AsPill("Replay", Palette.Mint, Icons.Replay, 520);
        ButtonAction stop = ButtonActions.Raising(Recorder.PlayStop).AsPill("Stop", Palette.Violet, Icons.Stop, 520);
        // The controls and the header are given as factories and are built only when the page
        // calls them. The header has two faces: the stars while a take is set up or filmed, and
        // the slime's name plate while it is watched.
        return game
            .Shell.Page(Global.GameStates.Game_Record, title: "")
            .OverWorld()
            .WithBottom(
                PlayScreen.ControlsHeight,
                () =>
                    Group(
                        "Modes",
                        While(SettingUp(), Recorder.CanRecord),
                        While(Recording(), Recorder.IsRecording),
                        While(Watching(replay, stop), Recorder.CanPlay, Recorder.IsPlaying)
                    )
            )
            .WithOverlay(() =>
                Group(
                        "Header",
                        While(Stars(), Recorder.CanRecord, Recorder.IsRecording),
                        While(game.Play.NamePlate(), Recorder.CanPlay, Recorder.IsPlaying)
                    )
                    .AtTop(Metrics.HeaderHeight)
            );
    }

    /// <summary>A video keeps one shape, speed and touch size, so they are offered only before it starts.</summary>
    private SceneObject SettingUp() =>
        Group(
            "Setting Up",
            game.Play.Controls(),
            Buttons.For(Global.ButtonActions.RecordStart).Pin(Anchors.Top, 0, 184)
        );

    /// <summary>
    /// The heading starts blank and is written by the coach, which listens to the same total
    /// quality that the take is measured by.
    /// </summary>
    private SceneObject Recording() =>
        Deck(
                Icons.Record,
                Palette.Coral,
                Heading("").Get(out Label advice),
                Buttons.For(Global.ButtonActions.RecordStop)
            )
            .With(new Coach(advice) { GameEvent = Global.Variables.Float_Video_Quality_Total });

    /// <summary>
    /// The whole deck is shown in both playing states, and a second switch inside it picks the
    /// button: replay while the video rests, stop while it runs. The two can share one place
    /// because their states differ.
    /// </summary>
    private SceneObject Watching(ButtonAction replay, ButtonAction stop) =>
        Deck(
            Icons.Videos,
            Palette.Violet,
            Heading("Your video"),
            While(Buttons.For(replay), Recorder.CanPlay),
            While(Buttons.For(stop), Recorder.IsPlaying)
        );

    /// <summary>
    /// The heights add up to the sheet's 490. The heading ends at 44 + 100 = 144, the bar runs from
    /// 172 to 220, and the buttons begin at 490 - 48 - 176 = 266.
    /// </summary>
    private SceneObject Deck(
        Sprite icon,
        Color color,
        SceneObject words,
        params ReadOnlySpan<ISceneElement?> buttons
    ) =>
        Sheet(
                Row(20, Icon(icon, 72, color), words).AtTop(100, inset: 44),
                Bars.Showing(Recorder.Progress, color, 48, Palette.Lilac).AtTop(48, inset: 172, margin: 96),
                Group("Buttons", buttons).AtBottom(176, inset: 48)
            )
            .AtBottom(490);

    private SceneObject Stars()
    {
        // An array, so that the stars in the row are the same objects whose components are
        // collected below. That collecting counts on Star giving each of them a
        // Slime_RecordingQualityStar.
        SceneObject[] stars = [.. Enumerable.Range(0, Slime_RecordingQuality.StarCount).Select(_ => Star())];
        // Five stars of 112 with gaps of 4 take 576 of the 650, which leaves 37 at either end. A
        // wider star or one more of them needs a wider pill.
        return Row(4, stars)
            .Backed(Surfaces.RaisedPill, Palette.Paper)
            .Pin(Anchors.Center, 0, -8)
            .Sized(650, 144)
            .With(
                new Slime_RecordingQuality
                {
                    Global = Global,
                    Stars = [.. stars.Select(star => star.GetComponent<Slime_RecordingQualityStar>()!)],
                    DisabledColor = Color.White.WithAlpha(0),
                }
            );
    }

    /// <summary>
    /// The golden star lies on an empty one of equal size. Since the disabled colour has no
    /// opacity, a star not yet earned lets the empty one show through.
    /// </summary>
    private static SceneObject Star() =>
        Picture(Pictures.StarEmpty, StarSize)
            .With(
                Picture(Pictures.Star, StarSize).Get(out Image gold),
                new Pop { Scale = new(1.7f), Duration = 0.35f }.As(out var pop),
                new Slime_RecordingQualityStar { Images = [gold], Pop = pop }
            );

    /// <summary>
    /// The switch sits on a group around the piece and not on the piece itself, so it stays active
    /// while the piece is hidden and can bring it back. The piece starts inactive, which keeps the
    /// modes from showing together before the first state arrives.
    /// </summary>
    private static SceneObject While(SceneObject piece, params GameState[] modes) =>
        Group(
            $"{piece.Name} Switch",
            piece.Inactive(),
            new Update_State_SceneObject_Active { GameStates = [.. modes], GameObjects = [piece] }
        );

    /// <summary>Says whether the take is good enough yet.</summary>
    private sealed class Coach(Label advice) : Update_Event<Variable_Float>
    {
        /// <summary>
        /// The limit itself counts as enough: 0.99 still asks for more, and 1 brings the praise.
        /// </summary>
        protected override void UpdateAction() =>
            advice.Text = Source.Value < 1 ? "Squish to earn five stars!" : "Perfect! Stop any time.";
    }
}
