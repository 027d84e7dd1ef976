namespace Mirelune.Content;

/// <summary>
/// Everything that is authored, built afresh for each game. It holds one object for each area of the game. An area
/// makes each of its assets at first use, so that areas can refer to one another in any order.
/// </summary>
public sealed class GameContent
{
    private GameContent(GameSettings settings)
    {
        (Settings, Catalogue) = (settings, new(Registry));
        Workshop = new(this);
    }

    public GameSettings Settings { get; }

    public Registry Registry { get; } = new();

    public Catalogue Catalogue { get; }

    public Workshop Workshop { get; }

    public Global_Properties Global => Registry.Global;

    public CoreServices Core => field ??= new(this);
    public PlayerServices Player => field ??= new(this);
    public ServiceWindows ServiceWindows => field ??= new(this);
    public AchievementsContent Achievements => field ??= new(this);
    public OrdersContent Orders => field ??= new(this);
    public PropsContent Props => field ??= new(this);
    public Shell Shell => field ??= new(this);
    public MainSlime MainSlime => field ??= new(this);
    public PlayScreen Play => field ??= new(this);
    public MakingContent Making => field ??= new(this);
    public CollectionContent Collection => field ??= new(this);
    public GiftsContent Gifts => field ??= new(this);
    public Tutorials Tutorials => field ??= new(this);
    public Economy Economy => field ??= new(this);

    /// <summary>Sets the game up on the running stage; it starts from its loader scene in the next frame.</summary>
    public static GameContent Start(GameSettings? settings = null)
    {
        var game = new GameContent(settings ?? new());
        game.Props.Connect();
        game.Player.Connect();
        Application.Scenes.Register(LoaderScene.Name, () => LoaderScene.Build(game));
        Application.Scenes.Register(MainScene.Name, () => MainScene.Services(game), () => MainScene.Views(game));
        Application.Scenes.Load(LoaderScene.Name);
        return game;
    }
}
