/*
 * Sets up the table on which ingredients are poured, with a station for each mixer in the
 * catalogue, and makes the tweens that bring it in. Build, Landing and Falling all read the same
 * list of stations, which is made on first use. The tweens act on three nested objects, entrance,
 * bottle entrance and hover, which exist from construction, so they can be made before or after
 * Build. Bottles are parented to hover, and ask Landing where their stream should end.
 */
using static Mirelune.Content.Choreography;

namespace Mirelune.Content;

/// <summary>The chosen bowl or mixer, seen from a little above, with the bottle, the sprinkles and the clay over it.</summary>
internal sealed class MixingTable(GameContent game, MixerCatalogue mixers)
{
    /// <summary>The angle, in degrees, at which the table is seen from above.</summary>
    public const float LookDown = 26;

    private const float Height = -2.62f;

    /// <summary>
    /// The three are separate because a tween sets the position of its object outright; nested, the
    /// slide of the table, the swing of the bottle and its bobbing add up.
    /// </summary>
    private readonly SceneObject entrance = new("Entrance");
    private readonly SceneObject bottleEntrance = new("Bottle Entrance");
    private readonly SceneObject hover = new("Hover");

    /// <summary>
    /// Order matters: Build takes the first entry as the bowl, and Managers takes the last as the
    /// large mixer. The list is kept so that Landing asks the very models that stand on the table.
    /// </summary>
    private (MixerDesign Design, Definition_Mixer Mixer, MixerModel Model)[] Stations =>
        field ??= [
            .. mixers.Entries.Select(entry =>
                (entry.Design, entry.Mixer, new MixerModel(entry.Design, entry.Mixer, Global))
            ),
        ];

    private Global_Properties Global => game.Global;

    /// <summary>How far a stream falls from the bottle, and how wide a heap it has room to make where it lands.</summary>
    public (float Fall, float Heap) Landing()
    {
        // The first station whose state is active decides, and its fullness is read at the time of
        // the call, so the stream shortens or lengthens with the slime. With no active station
        // both numbers are 0.
        foreach (var (design, mixer, model) in Stations)
            if (mixer.GameState.IsActive())
                return design.Landing(model.Fullness);
        return default;
    }

    public SceneObject Build()
    {
        // Preselects a colour for the bowl and for the mixer without raising the change to
        // listeners.
        Global.Viewers.Bowl_Colors.Select(game.Catalogue.Color("Purple"), raise: false);
        Global.Viewers.Mixer_Colors.Select(game.Catalogue.Color("Mint"), raise: false);

        SceneObject turntable = new("Turntable");
        Definition_Cell_Mixer[] cells =
        [
            .. Stations.Select(station => Place(station.Design, station.Mixer, station.Model, turntable)),
        ];
        // The arguments run from left to right, so Falling must stand before mixerClay, which it
        // fills. The clay for the bowl hangs under entrance but outside Tilt: it arrives with the
        // bowl, yet is not turned with the table.
        SceneObject table = new SceneObject("Table")
            .At(0, Height)
            .With(
                entrance.With(
                    new SceneObject("Tilt")
                        .Rotated(-LookDown, 0, 0)
                        .With(
                            new SceneObject("Mixers").As(out var models).With(turntable),
                            new SceneObject("Ingredients Parent")
                                .As(out var ingredientsParent)
                                .With(
                                    new SceneObject("Ingredients")
                                        .As(out var ingredients)
                                        .With(bottleEntrance.With(hover))
                                ),
                            Falling(out SceneObject mixerClay),
                            mixerClay
                        ),
                    Clay.ForBowl(game).At(0, 1.68f, -1.2f).ShownIn(Global.Steps.Add_Clay_Bowl.GameState)
                )
            );
        var scaler = new SlimeManager_Ingredients_Scaler
        {
            Global = Global,
            Mixers = models,
            MixerScale = 1,
            Turntable = turntable,
            Bowl = cells[0].SceneObject,
            IngredientsParent = ingredientsParent,
            Ingredients = ingredients,
        };
        // The activator and the managers sit beside the table rather than in it, because the table
        // starts inactive and something outside it has to switch it on.
        return new SceneObject("Mixing").With(
            Managers(cells),
            scaler,
            new Slime_GameState_Activator { Global = Global, GameObjects = [table] },
            table.Inactive()
        );
    }

    /// <summary>The bottle bobs in the air.</summary>
    public Tween_Animation Idle() =>
        new()
        {
            Name = "Idle",
            TweenSequences =
            [
                new(Tween.Move(hover, Vector3.Zero, new(0, 0.07f, 0), 1.3f)) { Repeat = Animation_Repeat.Yoyo },
            ],
        };

    /// <summary>The bowl pops up, and the glue swings in over it.</summary>
    public Tween_Animation PrepareBowl() =>
        new() { Name = "Prepare Bowl", TweenSequences = [AtHome(entrance), Pop(entrance, 0.15f), BottleArrives(0.3f)] };

    /// <summary>The mixer slides onto the table and rocks to a stop, and the glue swings in over it.</summary>
    public Tween_Animation PrepareMixer()
    {
        // The rocking overlaps the slide: the slide lasts from 0.1 to 0.55 seconds, the squash
        // from 0.25 to 0.37 and the return from 0.37 to 0.57. The return must start where the
        // squash ends, or the scale would jump.
        Vector3 squashed = new(0.94f, 1.05f, 1);
        return new()
        {
            Name = "Prepare Mixer",
            TweenSequences =
            [
                Track((0.1f, Tween.Move(entrance, new(7, 0, 0), Vector3.Zero, 0.45f).With(Tween_Ease.OutExpo))),
                Track(
                    (0.25f, Tween.Scale(entrance, Vector3.One, squashed, 0.12f)),
                    (0.37f, Tween.Scale(entrance, squashed, Vector3.One, 0.2f))
                ),
                BottleArrives(0.35f),
            ],
        };
    }

    private static Definition_Cell_Mixer Place(
        MixerDesign design,
        Definition_Mixer mixer,
        MixerModel model,
        SceneObject turntable
    )
    {
        // A mixer's shadow grows with its design's size, while the bowl's is fixed.
        SceneObject shadow = design.IsMixer
            ? WorkshopRoom.Shadow(5.5f * design.Size, 0.34f)
            : WorkshopRoom.Shadow(4.2f, 0.36f);
        // Floor turns back by the angle of the table's tilt, so that the shadow faces the viewer,
        // and the shadow lies 6 units behind. ShownIn ties the whole station to its mixer's state.
        turntable.With(
            model
                .ForTable(out Definition_Cell_Mixer cell)
                .With(new SceneObject("Floor").At(0.1f, -0.12f).Rotated(LookDown, 0, 0).With(shadow.At(0, 0, 6)))
                .ShownIn(mixer.GameState)
        );
        return cell;
    }

    /// <summary>
    /// Shared by both preparations, which differ in when the bottle sets off.
    /// </summary>
    private Tween_Sequence BottleArrives(float at) =>
        Track((at, Tween.Move(bottleEntrance, new(7, 1.5f, 0), Vector3.Zero, 0.45f).With(Tween_Ease.OutExpo)));

    private SceneObject Falling(out SceneObject clay)
    {
        // The component moves the lump itself, while the caller places what ShownIn returns, which
        // ties the clay to the mixer's clay step.
        SceneObject lump = Clay.ForMixer(Global);
        clay = lump.ShownIn(Global.Steps.Add_Clay_Mixer.GameState);
        return new SceneObject("Falling").With([
            new Slime_Particles_Position
            {
                // Pairs each mixer with the top of its own bowl, as the models differ in shape.
                // Supplies that pour as a stream are left out below, since their bottles draw it
                // themselves.
                Global = Global,
                Parameters =
                [
                    .. Stations.Select(station => new Slime_Particles_Position.MixerParameters(
                        station.Mixer,
                        station.Model.BowlTop
                    )),
                ],
                Clay = lump,
                ClayMeshRenderer = lump.GetComponent<MeshRenderer>()!,
                ClayIngredient = Global.Steps.Add_Clay_Mixer.Ingredient,
                ClayOffsetStart = new(-0.55f, 0.5f, -0.55f),
                ClayOffsetFinish = new(-0.4f, -0.75f, -0.45f),
                ClayRotationStart = new(10, 0, 18),
                ClayRotationFinish = new(60, 70, -40),
            },
            .. Supplies
                .All(Global.Steps)
                .Where(supply => supply.IsShaker)
                .Select(supply => Sprinkles.For(supply, Global)),
        ]);
    }

    private SceneObject Managers(Definition_Cell_Mixer[] cells)
    {
        var ingredients = new SlimeManager_Ingredients
        {
            Global = Global,
            GameStateGroupGame = game.Registry.States.Game,
            LargeMixer = Stations[^1].Mixer,
            BottleParent = hover,
        };
        // Assigned in a second step because the two managers refer to each other. The cells are in
        // the order of Stations.
        ingredients.Mixer = new()
        {
            Global = Global,
            Ingredients = ingredients,
            Input = Service_UI.Scene.InputGame,
            Mixers = cells,
        };
        return new SceneObject("Pouring").With(ingredients, ingredients.Mixer);
    }
}
