/*
 * Builds a small stage with one filled jar, a backdrop and a signature, and a camera of its own
 * that draws just the Snapshot layer. The stage starts inactive. When Share_Hero_Prepare is
 * raised, the Attendant wakes it, then puts it back to sleep after a fixed number of updates. The
 * screenshot taker goes back to the caller, which has to hand it to whatever asks for the picture.
 */
namespace Mirelune.Content;

/// <summary>Where the current slime's jar has its picture taken, out of the player's sight.</summary>
internal static class PhotoBooth
{
    public static SceneObject Build(GameContent game, out ScreenshotTaker taker)
    {
        JarModel jar = game.Props.FilledJar(forScreenshot: true);
        var camera = new Camera
        {
            Background = Palette.Mist,
            CullingMask = Layers.Mask(Layers.Snapshot),
            OrthographicSize = 3.3f,
            Enabled = false,
        };
        // It borrows the target rectangle of the main slime's snapshot, so both pictures are
        // framed by the same one.
        taker = new()
        {
            Camera_Screenshot = camera,
            TargetRect = game.MainSlime.Snapshot.TargetRect,
            DisableCamera = true,
        };
        // The jar's manager is part of the set, so it sleeps and wakes together with the one jar
        // it looks after.
        SceneObject set = new SceneObject("Set").With(
            Backdrop.Build(game.Workshop.JarBackground),
            WorkshopRoom.Shadow(4.8f).At(0, -0.6f, 8),
            new SceneObject("Pose").At(0, 0.9f).Rotated(Metrics.ModelTilt, 0, 0).With(jar.Root),
            new SceneObject("Signature")
                .At(0, -1.72f)
                .With(
                    new WorldLabel
                    {
                        Text = "Made with Mirelune",
                        FontSize = 0.36f,
                        Size = new(6, 0.6f),
                    }.As(out var signature),
                    new Ink(signature) { GameEvent = game.Workshop.ShareText }
                ),
            new SlimeManager_Jar
            {
                Global = game.Global,
                Jars = [jar.Cell!],
                IsForSnapshot = true,
            }
        );
        // The Attendant stands beside the set and not in it. Inside, it would be switched off with
        // the set and could not hear the next event. OnLayer comes last so that it is applied with
        // the whole tree in place; the camera would not draw a piece on another layer.
        return new SceneObject("Photo Booth")
            .With(
                new SceneObject("Jar Camera")
                    .At(0, MainSlime.Height, -30)
                    .With(camera, taker, new Slime_Cameras { Camera_ScreenshotJar = camera }),
                set.Inactive(),
                new Attendant(game.Global.GameEvents.Playing.Share_Hero_Prepare, set)
            )
            .OnLayer(Layers.Snapshot);
    }

    /// <summary>Keeps the set alive only for the frames that a picture takes, since a jar works whether it is seen or not.</summary>
    private sealed class Attendant(GameEvent prepare, SceneObject set) : SceneComponent, IGameEventListener
    {
        private const int FramesNeeded = 4;

        private int framesLeft;

        public void GameEventResponse(GameEvent gameEvent)
        {
            // Another request during the countdown starts it again from 4, so the set does not
            // vanish under the later picture.
            framesLeft = FramesNeeded;
            set.SetActive(true);
        }

        protected override void OnEnable() => prepare.RegisterListener(this);

        protected override void OnUpdate()
        {
            // From 4 the count runs 3, 2, 1, 0, and the fourth update hides the set. At 0 the
            // first test fails, so the count never goes negative and the set is left alone until
            // the next event.
            if (framesLeft > 0 && --framesLeft == 0)
                set.SetActive(false);
        }

        protected override void OnDisable() => prepare.UnregisterListener(this);
    }

    private sealed class Ink(WorldLabel label) : Update_Event<Variable_Color>
    {
        /// <summary>
        /// The alpha is replaced, so just the hue of the variable reaches the signature.
        /// </summary>
        protected override void UpdateAction() => label.Color = Source.Value.WithAlpha(0.72f);
    }
}
