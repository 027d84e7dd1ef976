/*
 * Creates the game's states and sorts them into groups, each with one default state. The property
 * initializers make the single states first, and the constructor then combines them into the
 * shapes and the groups. Game is not complete at that point, because RegistrySteps.Build appends a
 * state for most of the making steps. The static State and Group helpers also serve
 * RegistryRecorder and RegistrySteps, and Stacks builds the navigation stacks from the same state
 * objects.
 */
namespace Mirelune.Content;

/// <summary>The game's states, and the groups in which they exclude one another.</summary>
public sealed class RegistryStates
{
    public RegistryStates()
    {
        // The initializers below have already run, so this is the finished object and not a copy.
        Global_GameStates all = Global;
        // Shapes has to be set before the Shape group at the end, which reads Mixer and Jar from
        // it. The inner list holds just the five shapes that have buttons, paired with their
        // titles, such as "Ring" with Ring. Mixer and Jar are left out of that list but still
        // belong to the group.
        Shapes = new()
        {
            Name = "Shapes",
            Ball = Ball,
            Flat = Flat,
            Mixer = State("Shape_Mixer"),
            Jar = State("Shape_Jar"),
            Shapes =
            [
                .. new[] { Ball, Ring, Star, Heart, Flat }.Select(shape => new Global_Shapes.SlimeShape(
                    shape.Name,
                    shape
                )),
            ],
        };
        // Tab_Slimes comes first and is thereby the default. RegistrySteps.Build later adds to
        // this group's GameStates, so code that needs the full set of screens must read it after
        // the steps are built.
        Game = Group(
            "Game",
            all.Tab_Slimes,
            all.Tab_Orders,
            all.Tab_Mireluner,
            all.Tab_Gifts,
            all.Tab_Store,
            all.Game_Play,
            all.Game_Hero,
            all.Game_Record,
            all.Game_Select_Mixer,
            all.Game_Select_Slime_Gift,
            all.Game_Select_Slime_Record,
            all.Game_Select_Gift_Wrap,
            all.Game_Select_Gift_Ribbon,
            all.Game_Gift_PutIn,
            all.Game_Gift_Open,
            Achievements,
            all.Game_Orders_Ship
        );
        CreateOrSell = Group("Create Or Sell", all.CreateOrSell_Create, all.CreateOrSell_Sell);
        // CannotAdd leads on purpose: the first argument is the default, so reordering these lists
        // changes how the game starts. The others begin with creating, the bowl, medium touch,
        // normal speed and the ball.
        Ingredients = Group("Ingredients", all.Ingredients_CannotAdd, all.Ingredients_CanAdd);
        Color = Group("Bowl Or Mixer Color", all.Color_Bowl, all.Color_Mixer);
        Touch = Group("Touch Size", all.Slime_Touch_Medium, all.Slime_Touch_Small, all.Slime_Touch_Large);
        Speed = Group("Slime Speed", all.Slime_Speed_Normal, all.Slime_Speed_Slow, all.Slime_Speed_Frozen);
        // Exclusion works by group, so the mixer and jar shapes have to be here for them to
        // replace a slime shape and not stand beside it.
        Shape = Group("Slime Shape", Ball, Ring, Star, Heart, Flat, Shapes.Mixer, Shapes.Jar);
    }

    // Videos remember the titles of the shapes, the speeds and the touch sizes, which therefore never change.
    public Global_GameStates Global { get; } =
        new()
        {
            Name = "Game States",
            Tab_Slimes = State("Tab_Slimes", "Slimes"),
            Tab_Orders = State("Tab_Orders", "Orders"),
            Tab_Mireluner = State("Tab_Mireluner", "Videos"),
            Tab_Gifts = State("Tab_Gifts", "Gifts"),
            Tab_Store = State("Tab_Store", "Store"),
            Game_Play = State("Game_Play", "Play"),
            Game_Hero = State("Game_Hero", "Share"),
            Game_Record = State("Game_Record", "Record"),
            Game_Select_Mixer = State("Game_Select_Mixer", "Pick a Mixer"),
            Game_Select_Slime_Gift = State("Game_Select_Slime_Gift", "Pick a Slime"),
            Game_Select_Slime_Record = State("Game_Select_Slime_Record", "Pick a Slime"),
            Game_Select_Gift_Wrap = State("Game_Select_Gift_Wrap", "Gift Wrap"),
            Game_Select_Gift_Ribbon = State("Game_Select_Gift_Ribbon", "Ribbon"),
            Game_Gift_PutIn = State("Game_Gift_PutIn", "Wrapping"),
            Game_Gift_Open = State("Game_Gift_Open", "Unwrapping"),
            Game_Orders_Ship = State("Game_Orders_Ship", "Shipping"),
            CreateOrSell_Create = State("CreateOrSell_Create"),
            CreateOrSell_Sell = State("CreateOrSell_Sell"),
            Ingredients_CanAdd = State("Ingredients_CanAdd"),
            Ingredients_CannotAdd = State("Ingredients_CannotAdd"),
            Color_Bowl = State("Color_Bowl"),
            Color_Mixer = State("Color_Mixer"),
            Slime_Touch_Small = State("Slime_Touch_Small", "Small"),
            Slime_Touch_Medium = State("Slime_Touch_Medium", "Medium"),
            Slime_Touch_Large = State("Slime_Touch_Large", "Large"),
            Slime_Speed_Frozen = State("Slime_Speed_Frozen", "Frozen"),
            Slime_Speed_Slow = State("Slime_Speed_Slow", "Slow"),
            Slime_Speed_Normal = State("Slime_Speed_Normal", "Normal"),
        };

    /// <summary>
    /// This screen is a property of its own and not a member of Global, yet it belongs to the Game
    /// group like the other screens.
    /// </summary>
    public GameState Achievements { get; } = State("Game_Achievements", "Achievements");
    /// <summary>
    /// The title is the constant that Global_Properties gives as the default shape, and Ball is
    /// also the default of the Shape group. Keep the two in step.
    /// </summary>
    public GameState Ball { get; } = State("Shape_Ball", Global_Properties.DefaultSlimeShape);
    public GameState Ring { get; } = State("Shape_Ring", "Ring");
    public GameState Star { get; } = State("Shape_Star", "Star");
    public GameState Heart { get; } = State("Shape_Heart", "Heart");
    public GameState Flat { get; } = State("Shape_Flat", "Flat");
    /// <summary>
    /// Set in the constructor, because a property initializer cannot refer to other instance
    /// members such as Ball.
    /// </summary>
    public Global_Shapes Shapes { get; }

    /// <summary>Where the player is: a tab, a making step or any other screen.</summary>
    public GameState_Group Game { get; }
    /// <summary>
    /// Group copies its arguments into a collection of its own, so a state added to one group does
    /// not reach another. Calling it with no states fails at states[0].
    /// </summary>
    public GameState_Group CreateOrSell { get; }
    public GameState_Group Ingredients { get; }
    public GameState_Group Color { get; }
    public GameState_Group Touch { get; }
    public GameState_Group Speed { get; }
    public GameState_Group Shape { get; }

    /// <summary>
    /// The name goes into AssetName and the title into Name. Titles are not unique: two screens are
    /// called "Pick a Slime", so use AssetName or the object itself to tell states apart.
    /// </summary>
    public static GameState State(string name, string title = "") => new() { AssetName = name, Name = title };

    /// <summary>The first state is the default.</summary>
    public static GameState_Group Group(string name, params GameState[] states) =>
        new()
        {
            Name = name,
            DefaultState = states[0],
            GameStates = [.. states],
        };

    /// <summary>
    /// In the two-state stacks the tab comes first and the play screen after it, so playing with a
    /// gift rests on the gifts tab and playing with a slime on the slimes tab. The states are the
    /// same objects as in the Game group.
    /// </summary>
    internal Global_Navigation_Stacks Stacks() =>
        new()
        {
            Name = "Navigation Stacks",
            PlayWithGift = Stack("PlayWithGift", Global.Tab_Gifts, Global.Game_Play),
            PlayWithSlime = Stack("PlayWithSlime", Global.Tab_Slimes, Global.Game_Play),
            Tab_Slimes = Stack("Slimes", Global.Tab_Slimes),
            Tab_Gifts = Stack("Gifts", Global.Tab_Gifts),
            Tab_Orders = Stack("Orders", Global.Tab_Orders),
            Tab_Mireluner = Stack("Videos", Global.Tab_Mireluner),
            Tab_Store = Stack("Store", Global.Tab_Store),
        };

    /// <summary>
    /// The label follows the tab's title where it has one, so Tab_Mireluner gets "Stack_Videos".
    /// </summary>
    private static GameState_Navigation_Stack Stack(string name, params GameState[] states) =>
        new() { Name = "Stack_" + name, GameStates = states };
}
