/*
 * Builds the packing scene and the animations that take the main slime into a jar and a box, or
 * back out. Build nests the objects so that a tween on one carries what is inside it: whole holds
 * the carrier and the box, and the carrier holds the slime anchor and the jar. PutInBox and
 * PutInGift extend the start that IntoJar makes, and PutInGift sets off CloseGift by a cue. The
 * animations share these objects and can leave them moved, turned or shrunk, so a new one has to
 * set the poses it relies on.
 */
using static Mirelune.Content.Choreography;
using static Mirelune.SlimeManager_Animations_Sounds;

namespace Mirelune.Content;

/// <summary>The main slime on its way into a jar and a box, or out of them.</summary>
public sealed class PackingScene(GameContent game)
{
    /// <summary>
    /// The scene is tilted back by this angle, and OpenGift ends by turning the slime the other way
    /// by as much, which leaves it upright.
    /// </summary>
    private const float LookDown = 17;
    /// <summary>
    /// Applies inside the tilt, so the heights below are multiplied by it: 5.2 becomes 3.12.
    /// OpenGift cancels it by scaling the slime to 1 / 0.6 = 1.67.
    /// </summary>
    private const float Size = 0.6f;
    private const float SlimeHover = 5.2f;
    private const float JarHover = 5.2f;
    /// <summary>
    /// PutInGift leaves the jar at this height and CloseGift takes it from there. With two
    /// different values the jar would jump.
    /// </summary>
    private const float JarPeeking = 3.1f;
    /// <summary>
    /// Joins the same two animations for the gift's lid.
    /// </summary>
    private const float GiftLidHover = 4.1f;
    /// <summary>
    /// A time, not a height: the carrier starts down into the box now, having reached JarHover at
    /// 2.05 + 0.35 = 2.4.
    /// </summary>
    private const float JarIsReady = 2.55f;

    /// <summary>
    /// The tweens move this and not the slime itself; SlimeCarrier gets its transform together with
    /// the main slime's rig.
    /// </summary>
    private readonly SceneObject slime = new("Slime Anchor");
    private readonly SceneObject carrier = new("Carrier");
    private readonly SceneObject jarPop = new("Jar Pop");
    /// <summary>
    /// Holds the parcel and the gift, so one pop or shrink serves whichever is shown.
    /// </summary>
    private readonly SceneObject boxPop = new("Box Pop");
    /// <summary>
    /// The confetti and the shadow are outside it, so they neither hop nor wriggle with the box.
    /// </summary>
    private readonly SceneObject whole = new("Whole");
    private readonly ShippingBoxModel parcel = new();

    private readonly ParticleEmitter confetti = new()
    {
        Mesh = DecorationMeshes.Star,
        Material = PropMaterials.Plastic(Color.White),
        Colors = [Palette.Pink, Palette.Sun, Palette.Mint, Palette.Violet, Palette.Paper],
        Radius = 1.5f,
        Angle = 32,
        Speed = (6, 15),
        Lifetime = (0.9f, 1.5f),
        Size = (0.12f, 0.3f),
        Gravity = new(0, -17, 0),
        Spin = 400,
        GrowIn = 0.1f,
    };

    /// <summary>
    /// Takes a function, so that the slime is looked up when the jar asks and not when the scene is
    /// constructed.
    /// </summary>
    public JarModel Jar { get; } = new(() => game.Global.Variables.Slime.Value);
    public GiftBoxModel Gift { get; } = new(game.Global);

    /// <summary>Turns the box that is in use.</summary>
    internal SceneObject Turntable => boxPop;

    /// <summary>The screens that it is seen behind.</summary>
    internal GameState[] States => [.. Animated, .. Choosing];

    /// <summary>The animations that the three main ones play.</summary>
    internal Tween_Animation[] Parts => [CloseGift, Morph];

    private GameState[] Animated => [All.Game_Orders_Ship, All.Game_Gift_PutIn, All.Game_Gift_Open];
    private GameState[] Choosing => [All.Game_Select_Gift_Wrap, All.Game_Select_Gift_Ribbon];
    private Global_GameStates All => game.Global.GameStates;
    private Variable_Float MorphAmount => game.Global.Variables.Slime_MorphAmount;

    /// <summary>Apart from the rest, which ends on the open box that is shown while its colours are chosen.</summary>
    private Tween_Animation CloseGift =>
        field ??= new()
        {
            Name = "Close Gift",
            TweenSequences =
            [
                Track((0, Lift(carrier, JarPeeking, 0, 0.25f))),
                Track((0.2f, Lift(Gift.Lid, GiftLidHover, 0, 0.3f))),
                Track((0.5f, Tween.Scale(Gift.Bow, 1, 1.3f, 0.15f)), (0.65f, Tween.Scale(Gift.Bow, 1.3f, 1, 0.2f))),
                Hop(0.6f),
            ],
            AnimationTimelines =
            [
                Cues((0.18f, PlaySound_PutJarInBox), (0.42f, PlaySound_CloseBoxPanel), (0.55f, Celebrate)),
            ],
        };

    /// <summary>Played backwards, it lets the slime go round again.</summary>
    private Tween_Animation Morph =>
        field ??= new() { Name = "Morph", TweenSequences = [new(Tween.Drive(MorphAmount, 0.45f).Held(finish: 2.95f))] };

    internal SceneObject Build()
    {
        // Framing belongs on this outermost object, because it overwrites the position and scale
        // of the object it is on. Both jars hang under jarPop, so the filled one on the choosing
        // screens appears wherever the animation has left the carrier.
        SceneObject scene = new SceneObject("Packing").With(
            new Framing(Choosing),
            WorkshopRoom.Shadow(4.4f, 0.36f).At(0, -1.05f, 8).ShownIn(Animated),
            new SceneObject("Tilt")
                .Rotated(-LookDown, 0, 0)
                .Scaled(Size)
                .With(
                    whole.With(
                        carrier.With(
                            slime,
                            jarPop.With(JarWithMainSlime().ShownIn(Animated), FilledJar().ShownIn(Choosing))
                        ),
                        boxPop
                            .Rotated(0, 24, 0)
                            .With(
                                parcel.Root.ShownIn(All.Game_Orders_Ship),
                                Gift.Root.Rotated(0, 18, 0)
                                    .ShownIn([All.Game_Gift_PutIn, All.Game_Gift_Open, .. Choosing])
                            )
                    ),
                    new SceneObject("Confetti").At(0, 3).Rotated(-90, 0, 0).With(confetti)
                )
        );
        return scene.ShownIn(States);
    }

    internal Tween_Animation PutInBox()
    {
        // The flaps start at 3.05, after the jar has landed at 2.55 + 0.38 = 2.93. The tape
        // follows at 3.98 and the labels at 4.48. TapeAt leaves time for four flaps in turn, so
        // with another number of flaps the 4 has to change too.
        const float FlapsAt = JarIsReady + 0.5f,
            FlapTime = 0.22f,
            TapeAt = FlapsAt + 4 * FlapTime + 0.05f,
            LabelsAt = TapeAt + 0.5f;

        // IntoJar returns a new animation for each call, so the tracks added here do not reach the
        // gift's.
        Tween_Animation animation = IntoJar("Put In Box", restsAt: 0);
        animation.TweenSequences.AddRange([
            .. parcel.Flaps.Select(
                (flap, i) =>
                    Track((FlapsAt + i * FlapTime, Tween.Turn(flap, ShippingBoxModel.FlapOpen, Vector3.Zero, FlapTime)))
            ),
            Track((TapeAt, Tween.Scale(parcel.Tape, new Vector3(0, 1, 1), Vector3.One, 0.5f))),
            .. parcel.Labels.Select((label, i) => Pop(label, LabelsAt + i * 0.2f)),
            Hop(LabelsAt + 0.4f),
        ]);
        // The times repeat those of the tracks and must move with them. A flap sounds at 60
        // percent of its turn, the first at 3.05 + 0.6 * 0.22 = 3.18.
        animation.AnimationTimelines.Add(
            Cues([
                (JarIsReady + 0.3f, PlaySound_PutJarInBox),
                .. parcel.Flaps.Select((_, i) => (FlapsAt + (i + 0.6f) * FlapTime, (Action)PlaySound_CloseBoxPanel)),
                (TapeAt, PlaySound_ApplyTape),
                (LabelsAt + 0.4f, Celebrate),
                .. parcel.Labels.Select((_, i) => (LabelsAt + 0.1f + i * 0.2f, (Action)PlaySound_ApplyLabels)),
            ])
        );
        return animation;
    }

    internal Tween_Animation PutInGift()
    {
        // By 3.1 the jar has come to rest, at 2.93, and so has the lid, at 3.0, so CloseGift
        // starts from settled poses.
        const float CloseAt = JarIsReady + 0.55f;

        Tween_Animation animation = IntoJar("Put In Gift", restsAt: JarPeeking);
        // OpenGift shrinks the lid to 0, so its size has to be set again. The wait moves nothing:
        // it keeps this animation running from 3.1 to 4.5, past the end of CloseGift, whose hop is
        // over 1.02 after its start.
        animation.TweenSequences.AddRange([
            Track((JarIsReady + 0.05f, Lift(Gift.Lid, 16, GiftLidHover, 0.4f))),
            FullSize(Gift.Lid),
            FullSize(Gift.Bow),
            AtHome(whole),
            Track((CloseAt, Tween.Wait(1.4f))),
        ]);
        animation.AnimationTimelines.Add(Cues((CloseAt, () => CloseGift.Play())));
        return animation;
    }

    /// <summary>The gift wriggles, its lid flies off, the jar rises and opens, and the slime takes its place for play.</summary>
    internal Tween_Animation OpenGift()
    {
        Vector3 left = new(0, 0, 6),
            right = new(0, 0, -6);
        // Morph is reversed, so its hold of 2.95 comes first and the amount then runs back until
        // 3.4. The wriggle's four turns join end to end from 0.4 to 0.86. The box has shrunk away
        // by 1.9, before the jar is down again at 2.2, and the jar's lid is gone at 2.7, just as
        // the slime starts to rise. The closing wait extends the whole to 3.75.
        return new()
        {
            Name = "Open Gift",
            TweenAnimations = [new(Morph) { ShouldReverse = true }],
            TweenSequences =
            [
                AtHome(whole),
                Track(
                    (0.4f, Tween.Turn(whole, Vector3.Zero, left, 0.1f)),
                    (0.5f, Tween.Turn(whole, left, right, 0.13f)),
                    (0.63f, Tween.Turn(whole, right, left, 0.13f)),
                    (0.76f, Tween.Turn(whole, left, Vector3.Zero, 0.1f))
                ),
                Track((0.95f, Lift(Gift.Lid, 0, 6, 0.45f))),
                Track((1.2f, Tween.Scale(Gift.Lid, 1, 0, 0.2f))),
                Track((1.25f, Lift(carrier, 0, JarHover, 0.45f)), (1.85f, Lift(carrier, JarHover, 0, 0.35f))),
                Track((1.65f, Tween.Scale(boxPop, 1, 0, 0.25f))),
                Track((2.2f, Lift(Jar.Lid, 0, 0.4f, 0.3f)), (2.5f, Lift(Jar.Lid, 0.4f, 3, 0.2f))),
                Track((2.2f, Tween.Turn(Jar.Lid, Vector3.Zero, new(0, -170, 0), 0.35f))),
                Track((2.55f, Tween.Scale(Jar.Lid, 1, 0, 0.15f))),
                Track((2.7f, Lift(slime, 0, 4.4f, 0.35f))),
                Track((3.05f, Tween.Turn(slime, Vector3.Zero, new(LookDown, 0, 0), 0.45f))),
                Track((2.95f, Tween.Scale(jarPop, 1, 0, 0.25f))),
                Track(
                    (3.05f, Tween.Scale(slime, 1, 1 / Size, 0.45f).With(Tween_Ease.OutExpo)),
                    (3.5f, Tween.Wait(0.25f))
                ),
            ],
            AnimationTimelines =
            [
                Cues(
                    (0.9f, PlaySound_CloseBoxPanel),
                    (1.05f, Celebrate),
                    (2.1f, PlaySound_ScrewLidOn),
                    (2.75f, PlaySound_PutSlimeInJar)
                ),
            ],
        };
    }

    /// <summary>The slime drops into the jar, the lid is screwed on, and the jar hops into a box.</summary>
    private Tween_Animation IntoJar(string name, float restsAt) =>
        new()
        {
            Name = name,
            TweenSequences =
            [
                Upright(whole),
                Upright(slime),
                Pop(jarPop, 0.15f),
                Track((0.4f, Tween.Drive(MorphAmount, 0.45f))),
                FullSize(slime),
                Track((0.8f, Lift(slime, SlimeHover, 0, 0.35f))),
                Pop(Jar.Lid, 1.1f),
                Track((1.25f, Lift(Jar.Lid, 2.2f, 0.35f, 0.2f)), (1.45f, Lift(Jar.Lid, 0.35f, 0, 0.5f))),
                Track((1.45f, Tween.Turn(Jar.Lid, new(0, -175, 0), Vector3.Zero, 0.5f))),
                Track(
                    (2.05f, Lift(carrier, 0, JarHover, 0.35f)),
                    (JarIsReady, Lift(carrier, JarHover, restsAt, 0.38f))
                ),
                Pop(boxPop, 2.25f),
            ],
            AnimationTimelines = [Cues((1.1f, PlaySound_PutSlimeInJar), (1.45f, PlaySound_ScrewLidOn))],
        };

    /// <summary>
    /// Jar.Root is the jar whose lid the tweens move, so it is the one shown while the animations
    /// run.
    /// </summary>
    private SceneObject JarWithMainSlime() =>
        new SceneObject("Packed Jar").With(
            Jar.Root,
            new SlimeCarrier(game.MainSlime.Rig, slime.Transform, game.Global.Variables.Slime, Jar.Labels)
        );

    private SceneObject FilledJar()
    {
        // The jar must come with a cell: the null-forgiving mark below only silences the compiler,
        // and a null would end up in Jars.
        JarModel jar = game.Props.FilledJar(forScreenshot: false);
        return new SceneObject("Filled Jar").With(
            jar.Root,
            new SlimeManager_Jar { Global = game.Global, Jars = [jar.Cell!] }
        );
    }

    /// <summary>
    /// Lifts whole, so jar and box go up together. The fall starts as the rise ends, and the hop
    /// takes 0.42 in all.
    /// </summary>
    private Tween_Sequence Hop(float at) =>
        Track((at, Lift(whole, 0, 1.1f, 0.22f).With(Tween_Ease.OutExpo)), (at + 0.22f, Lift(whole, 1.1f, 0, 0.2f)));

    private void Celebrate() => confetti.Emit(70);

    /// <summary>Stands the scene on the table, or lifts it clear of the colours while those are being chosen.</summary>
    private sealed class Framing(GameState[] choosing) : SceneComponent
    {
        protected override void OnUpdate()
        {
            // Checked on each update, so the scene changes place as soon as the state does.
            // Outside the choosing states the scale is 1, which OpenGift counts on when it cancels
            // Size alone.
            bool isLifted = Array.Exists(choosing, static state => state.IsActive());
            Transform.LocalPosition = new(0, isLifted ? 0.25f : -1.45f, 0);
            Transform.LocalScale = new(isLifted ? 0.63f : 1);
        }
    }
}
