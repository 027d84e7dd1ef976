/*
 * Dresses the buttons that many windows and screens share, builds the window and screen templates
 * from them, and gathers the screens of the other areas into one group. The constructor does the
 * dressing and the templates; the two configurations are made when first read, and reading
 * Navigation is what furnishes the tabs. Page and InFrontOf are for the other areas, which get
 * screens of the same template from them.
 */
namespace Mirelune.Content;

/// <summary>The frame around every other area of the game: its windows, its screens and the way between them.</summary>
public sealed class Shell
{
    private readonly GameContent game;
    /// <summary>
    /// One button serves the offer, sober and standard windows, so a change to its look or action
    /// shows in them all.
    /// </summary>
    private readonly ButtonAction close;
    private readonly Template<GameState_Navigation_Screen> screen;

    /// <summary>
    /// The order matters: the close button has to be dressed before the windows that take it, and
    /// Back and Next before the screen template.
    /// </summary>
    public Shell(GameContent game)
    {
        this.game = game;
        Global_ButtonActions actions = game.Global.ButtonActions;
        actions.Back.AsDisc(Icons.Back);
        actions.Next.AsPill("Next", Palette.Mint, width: 256, height: 146);
        actions.DismissAllModalsOk.AsPill("OK", Palette.Mint);
        actions.DismissAllModalsContinue.AsPill("Continue", Palette.Mint).PressedByEscape = true;
        actions.DismissAllModalsCancel.AsSoftPill("Cancel");
        close = actions.DismissAllModalsClose.AsDisc(Icons.Close, Palette.Coral);
        screen = Screens.Template(actions.Back, actions.Next);
        OfferWindow = Windows.Offer(close);
        Global_Modals windows = game.Global.Modals;
        // The three windows share a single template, made once by the call at the end of the
        // chain.
        windows.Delete.DeleteSelected_Slime.Prefab =
            windows.Delete.DeleteSelected_Gift.Prefab =
            windows.Gift.CannotOpen.Prefab =
                Windows.Sober(close);
        SettingsWindow.Furnish(game);
    }

    /// <inheritdoc cref="Windows.Offer"/>
    public Template<Modal_Window> OfferWindow { get; }

    /// <summary>While it is on, the top bar counts glue too.</summary>
    public Variable_Bool GlueInPlay { get; } = new() { Name = "Glue In Play" };

    /// <summary>
    /// Made on the first read and kept, so the constructor does not ask for the service windows
    /// itself.
    /// </summary>
    public Config_Modal Modal =>
        field ??= new()
        {
            Name = "Config_Modal",
            PrefabModal = Windows.Standard(close),
            Prefab4x1 = Buttons.InWindow(),
            Error_NotConnected = game.ServiceWindows.NotConnected,
            Error_OutOfStorage = game.ServiceWindows.OutOfStorage,
            Error_SaveFile = game.ServiceWindows.SaveFile,
            Request_Review = game.ServiceWindows.RequestReview,
        };

    /// <summary>
    /// Keeping the result is more than a saving: MainScreens furnishes the tabs and adds to a group
    /// that lives in Global, so a second run would add the screens again.
    /// </summary>
    public Config_Navigation Navigation =>
        field ??= new() { Name = "Config_Navigation", ScreenContentGroups = [MainScreens()] };

    /// <summary>A screen that slides in when its state is entered, under a header with Back and the state's title.</summary>
    /// <param name="title">Replaces the state's own.</param>
    public Screen_Content Page(GameState state, string? title = null)
    {
        // The title is written into the state itself, so whatever else reads the state's name sees
        // it too. With null the name stays as it was.
        state.Name = title ?? state.Name;
        return new()
        {
            Name = state.AssetName,
            Prefab = screen,
            GameState = state,
            Elements_Top = [new() { ElementType = ScreenElement_Type.Header, Height = Metrics.HeaderHeight }],
        };
    }

    /// <summary>A screen without a background that comes and goes with some others, and stays put between them.</summary>
    public Screen_Content InFrontOf(string name, IEnumerable<Screen_Content> screens) =>
        new()
        {
            Name = name,
            Prefab = screen,
            Appearance = Screen_Content.AppearanceType.SyncWithScreens,
            SyncWithScreens = [.. screens],
            HideBackground = true,
        };

    /// <summary>
    /// Furnishes the five tabs, lays the bars over them, then adds the screens of the other areas.
    /// It changes shared objects, so it must run once.
    /// </summary>
    private Screen_Content_Group MainScreens()
    {
        Global_GameStates states = game.Global.GameStates;
        Screen_Content[] tabs =
        [
            SlimesTab.Furnish(Tab(states.Tab_Slimes), game),
            OrdersTab.Furnish(Tab(states.Tab_Orders), game),
            VideosTab.Furnish(Tab(states.Tab_Mireluner), game),
            GiftsTab.Furnish(Tab(states.Tab_Gifts), game),
            StoreTab.Furnish(Tab(states.Tab_Store), game),
        ];
        // The bars are tied to the five tabs alone, so the screens added further down are not
        // among those they come and go with. Their heights are the same metrics that Tab sets as a
        // tab's Top and Bottom; change them together or content and bars no longer line up.
        Screen_Content bars = InFrontOf("Bars", tabs)
            .WithTop(Metrics.TopBarHeight, () => TopBar.Build(game, tabs.Select(tab => tab.GameState!)))
            .WithBottom(Metrics.TabBarHeight, () => TabBar.Build(game.Global.ButtonActions));

        // This is Global's own group and not a copy, so what is added here is also seen by
        // whatever reads it there.
        Screen_Content_Group group = game.Global.MainScreens;
        group.Add([.. tabs, bars, game.Play.Screen]);
        group.Add(game.Making.Screens());
        group.Add(ShippingScreen.Build(game), game.Achievements.Screen());
        group.Add([.. RecordScreen.Build(game), .. game.Gifts.Screens()]);
        return group;
    }

    /// <summary>
    /// An empty tab that its area then fills. The state set here is what lets the top bar read
    /// GameState from each tab without a null check.
    /// </summary>
    private Screen_Content Tab(GameState state) =>
        new()
        {
            Name = state.AssetName,
            Prefab = screen,
            GameState = state,
            Navigation = Screen_Content.NavigationType.Tab,
            Top = Metrics.TopBarHeight,
            Bottom = Metrics.TabBarHeight,
        };
}
