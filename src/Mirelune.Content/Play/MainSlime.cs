/*
 * Assembles the playable slime and what surrounds it in the world: sounds, recorder, snapshot
 * camera, shape switcher and backdrop. Build puts the parts together in an order that lets the
 * slime's body receive the switcher and the recording manager made before it. Rig, Background,
 * Career and Snapshot are kept as single objects, so other code can hold the same ones that are in
 * the scene. Which parts are visible depends on the lists of game states given to ShownIn.
 */
namespace Mirelune.Content;

/// <summary>The big slime in the game's world, with its shapes, its sounds and the recorder that hands it its touches.</summary>
public sealed class MainSlime(GameContent game)
{
    /// <summary>The height of the middle of the room between a screen's header and its controls.</summary>
    public const float Height = 1.1f;

    /// <summary>Holds the slime at its origin, for animations to move.</summary>
    public SceneObject Rig { get; } = new("Slime Rig");

    /// <summary>White by day, and black when the lights are out for a slime that glows.</summary>
    public Variable_Color Background { get; } = new() { Name = "Background", Value = Color.White };

    /// <summary>The screens behind which the slime is there.</summary>
    public List<GameState> ShownIn =>
        field ??= [.. Touchable, States.Game_Gift_PutIn, States.Game_Gift_Open, States.Game_Orders_Ship];

    /// <summary>In any other shape state the slime is not drawn.</summary>
    public List<Slime_Shape_Data> Shapes =>
        field ??= [
            Shape(game.Registry.States.Ball, SlimeMeshes.Ball),
            Shape(game.Registry.States.Ring, SlimeMeshes.Ring),
            Shape(game.Registry.States.Star, SlimeMeshes.Star),
            Shape(game.Registry.States.Heart, SlimeMeshes.Heart),
            Shape(game.Registry.States.Flat, null),
        ];

    /// <summary>
    /// Made once, because Recorder both hands it to the recording manager and places it in the
    /// scene, and the two must be the same object.
    /// </summary>
    public SlimeManager_Slimer Career => field ??= new() { Global = Global };

    /// <summary>Pictures the slime without the interface over it.</summary>
    public ScreenshotTaker Snapshot =>
        field ??= new()
        {
            Camera_Screenshot = new()
            {
                Background = Palette.Mist,
                CullingMask = Layers.Mask(Layers.Default),
                Enabled = false,
            },
            TargetRect = SceneObject
                .Rect("Snapshot Area")
                .Sized(Metrics.CanvasWidth, Metrics.CanvasWidth)
                .RectTransform,
            DisableCamera = true,
        };

    private Global_Properties Global => game.Global;
    private Global_GameStates States => Global.GameStates;
    /// <summary>
    /// These screens have the backdrop and the slime's sounds. ShownIn adds the gift and shipping
    /// screens, where the slime appears without this backdrop.
    /// </summary>
    private GameState[] Touchable => [States.Game_Play, States.Game_Record];

    /// <summary>
    /// Meant to run once, since it places the kept Rig and Snapshot rather than new ones. Recorder
    /// and the switcher must stay above the line that calls Body, which needs what they pass out.
    /// </summary>
    public SceneObject Build()
    {
        // The snapshot's area is measured on the canvas while its camera stands in the world, so
        // the two are added to different parents.
        Service_UI.Scene.Canvas_UI.SceneObject.With(Snapshot.TargetRect.SceneObject);
        // The snapshot camera stands level with the slime's middle, and WorldFit gives it the same
        // orthographic size as the game's camera, so both see the slime at one scale.
        return new SceneObject("Main Slime").With(
            new SceneObject("Snapshot Camera").At(0, Height, -30).With(Snapshot.Camera_Screenshot, Snapshot),
            new WorldFit(Service_UI.Scene.Camera_Game, Snapshot.Camera_Screenshot),
            Sounds(),
            Recorder(out SlimeManager_Recording recording),
            new SceneObject("Shapes").With(
                new Slime_ProceduralMesh { MaxGridSize = 170 }.As(out var sheet),
                new Slime_Shape_Switcher { ShapeDatas = Shapes, ProceduralMesh = sheet }.As(out var switcher)
            ),
            Backdrop.Build(Background).ShownIn(Touchable),
            new SceneObject("Stand").At(0, Height).With(Rig.With(Body(switcher, recording))).ShownIn(ShownIn)
        );
    }

    /// <summary>
    /// A missing mesh is what marks the flat sheet. The ring, the star and the heart count as
    /// Slime_Shape.Ball too, and differ from the ball by their reference mesh and by not morphing.
    /// </summary>
    private Slime_Shape_Data Shape(GameState state, Mesh? mesh) =>
        new()
        {
            Name = state.Name,
            GameState = state,
            Shape = mesh is null ? Slime_Shape.Flat : Slime_Shape.Ball,
            ReferenceMesh = mesh,
            ShouldPlaySounds = true,
            ShouldMorph = state == game.Registry.States.Ball,
        };

    /// <summary>
    /// Takes its procedural mesh from the switcher instead of making one, so that the body and the
    /// switcher work on the same sheet.
    /// </summary>
    private SceneObject Body(Slime_Shape_Switcher switcher, SlimeManager_Recording recording) =>
        new SceneObject("Slime").With(
            new Slime_Lean { GameStates = [Global.Shapes.Flat] },
            new MeshRenderer().As(out var renderer),
            SlimeMaterials.Shadow(),
            new Slime_Ball
            {
                Global = Global,
                MeshRenderer = renderer,
                ProceduralMesh = switcher.ProceduralMesh,
                ShapeSwitcher = switcher,
                Recording = recording,
            }
        );

    /// <summary>
    /// Sounds also run in the clay bowl step, besides the screens where the slime is touched. That
    /// step's state is nullable, and the mark after it only quiets the compiler, so the step needs
    /// a state before this runs. There is one finger object for each of JobData.MaxFingers, and the
    /// singletons come last because they refer to the parts above.
    /// </summary>
    private SceneObject Sounds() =>
        new SceneObject("Slime Singletons").With(
            new Slime_Bump_Manager { Global = Global }.As(out var bump),
            new Slime_Sounds_Loader { Global = Global }.As(out var loader),
            new Slime_Sounds_Player().As(out var player),
            new Slime_Sounds
            {
                GameStates = [.. Touchable, Global.Steps.Add_Clay_Bowl.GameState!],
                Loader = loader,
                Player = player,
                Fingers = [.. Enumerable.Range(0, JobData.MaxFingers).Select(_ => new Slime_Sounds_Finger())],
            }.As(out var sounds),
            new Slime_Singletons { Sounds = sounds, Bump = bump }
        );

    /// <summary>
    /// Passes the recording manager out because Body needs it too. The events and flags come from
    /// the registry instead of being made here, so other users of the registry share the same
    /// objects.
    /// </summary>
    private SceneObject Recorder(out SlimeManager_Recording recording)
    {
        RegistryRecorder assets = game.Registry.Recorder;
        var recorder = new Recording_Manager
        {
            PlayStart = assets.PlayStart,
            PlayStop = assets.PlayStop,
            RecordStart = assets.RecordStart,
            RecordStop = assets.RecordStop,
            CanPlay = assets.CanPlay,
            CanRecord = assets.CanRecord,
            IsPlaying = assets.IsPlaying,
            IsRecording = assets.IsRecording,
            IsScrubbing = assets.IsScrubbing,
            Progress = assets.Progress,
            RecordingScreen = States.Game_Record,
            MaxLengthInSeconds = Global_Properties.MaxVideoSeconds,
        };
        recording = new()
        {
            Global = Global,
            Input = Service_UI.Scene.InputGame,
            ScreenshotTaker = Snapshot,
            RecordingManager = recorder,
            Touch = game.Registry.States.Touch,
            Speed = game.Registry.States.Speed,
            Slimer = Career,
        };
        // All three are added to the scene here, the career included, although the recording
        // manager already refers to the other two.
        return new SceneObject("Recorder").With(recorder, recording, Career);
    }
}
