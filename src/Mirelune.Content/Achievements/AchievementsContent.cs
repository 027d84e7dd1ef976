/*
 * Puts the achievements into the game's global properties and prepares what shows them: the grid,
 * the button that opens it, and the windows for progress, reward and status. The constructor has
 * to store the achievements first, because the viewer and later the config read them. The config
 * is left until it is asked for, and the page builds its grid from the same viewer.
 */
namespace Mirelune.Content;

/// <summary>The twelve achievements, their three windows and the screen that lists them.</summary>
public sealed class AchievementsContent
{
    private readonly GameContent game;

    public AchievementsContent(GameContent game)
    {
        this.game = game;
        Global_Properties global = game.Global;
        Global_Achievements all = global.Achievements = AchievementCatalogue.Build(game);
        global.GameEvents.TimedReward_MoreFollowers.OfferPicture = Pictures.Video;
        // The earnings have a list of their own among the globals, and the viewer's second section
        // shows that very list. The other two sections get new lists.
        global.Lists.Achievements_Earnings.Definitions = [.. all.Earnings()];

        Viewer = new()
        {
            Name = "Viewer_Achievements",
            Sections =
            [
                Section("Followers", all.Levels()),
                new() { List = global.Lists.Achievements_Earnings },
                Section("Orders", [all.SlimeOrder]),
            ],
        };
        Viewer.AsGrid(2, 1.28f).WithHeaders();
        Open = new ButtonAction
        {
            Name = "Button_Achievements",
            GenericAction = game.Registry.States.Achievements,
        }.AsDisc(Icons.Trophy, Palette.Sun, Metrics.Touch);
    }

    public VariableDefinition_Viewer Viewer { get; }

    /// <summary>Leads to the list.</summary>
    public ButtonAction Open { get; }

    /// <summary>
    /// Built on the first read and then kept, so the shared windows are furnished only once.
    /// </summary>
    public Config_Achievements Config => field ??= BuildConfig(game.Global);

    public Screen_Content Screen() =>
        game.Shell.Page(game.Registry.States.Achievements).WithBody(() => Grids.For(Viewer));

    private static VariableDefinition_Viewer.Section Section(string title, Definition[] achievements) =>
        new()
        {
            List = new() { Name = title, Definitions = [.. achievements] },
        };

    /// <summary>
    /// Changes the window it is given and returns the same one, so the global modals are altered
    /// too. The title and text start empty.
    /// </summary>
    private static Modal_Content_Items Furnish(Modal_Content_Items window, ButtonAction action)
    {
        window.Saying("", "", action).Dynamic = true;
        window.ContentSize = new((int)Windows.InnerWidth, 900);
        return window;
    }

    private Config_Achievements BuildConfig(Global_Properties global)
    {
        Global_Modals.Achievement_Modals windows = global.Modals.Achievement;
        Global_Achievements all = global.Achievements;
        return new()
        {
            Name = "Config_Achievements",
            Progress = Furnish(windows.Achievement_Progress, global.ButtonActions.DismissAllModalsContinue),
            Reward = Furnish(windows.Achievement_Reward, global.ButtonActions.DismissAllModalsContinue),
            Status = Furnish(windows.Achievement_Status, global.ButtonActions.DismissAllModalsOk).Closable(),
            Viewer = Viewer,
            Achievements = [all.SlimeOrder, .. all.Earnings(), .. all.Levels()],
        };
    }
}
