namespace Quorvane.Core;

/// <summary>One full-screen page: when it shows, and the elements that it is laid out from.</summary>
public class Screen_Content : CommonObject
{
    public enum NavigationType
    {
        /// <summary>Slides in on top of the stack.</summary>
        Push,

        /// <summary>Replaces the stack, in place.</summary>
        Tab,
    }

    public enum AppearanceType
    {
        /// <summary>Shown while its game state is on top of its group's stack.</summary>
        GameState,

        /// <summary>Shown, in front of them, while any of some other screens is.</summary>
        SyncWithScreens,
    }

    public required Template<GameState_Navigation_Screen> Prefab { get; set; }
    public NavigationType Navigation { get; set; }
    public AppearanceType Appearance { get; set; }
    public GameState? GameState { get; set; }
    public List<Screen_Content> SyncWithScreens { get; set; } = [];

    /// <summary>The inset above the first top element.</summary>
    public float Top { get; set; }

    /// <summary>The inset below the last bottom element.</summary>
    public float Bottom { get; set; }

    public string Details { get; set; } = "";
    public Template<Screen_AddOn>[] AddOns { get; set; } = [];
    public bool ShowBackButton { get; set; } = true;
    public bool ShowNextButton { get; set; }
    public bool HideBackground { get; set; }
    public ScreenElement_Base[] Elements_Full { get; set; } = [];
    public ScreenElement_TopOrBottom[] Elements_Top { get; set; } = [];
    public ScreenElement_Base[] Elements_Middle { get; set; } = [];
    public ScreenElement_TopOrBottom[] Elements_Bottom { get; set; } = [];

    /// <summary>Set by the group that lists this content.</summary>
    public Screen_Content_Group Group { get; internal set; } = null!;

    /// <summary>Exists from the start of the move in until the end of the move out.</summary>
    public GameState_Navigation_Screen? ActiveScreen { get; private set; }

    /// <summary>True from the start of the move in until the start of the move out.</summary>
    public bool IsEntered { get; internal set; }

    public bool IsGameState() => Appearance == AppearanceType.GameState;

    public bool IsSyncWithScreens() => Appearance == AppearanceType.SyncWithScreens;

    public bool HasHeader() => ShowsAtTop(ScreenElement_Type.Header);

    public bool HasDetails() => ShowsAtTop(ScreenElement_Type.Details);

    public void TestShow() => GameState?.Enter();

    /// <summary>The screen that shows this content, taken from the pools when there is none.</summary>
    public GameState_Navigation_Screen CreateScreen()
    {
        if (ActiveScreen is not null)
            return ActiveScreen;

        DebugLog("Creating Screen");
        GameState_Navigation_Screen screen = Group.PooledItems.GetPrefab(Prefab);
        screen.Setup_GameState_Navigation_Screen(this);
        screen.SceneObject.SetParent(Service_UI.Scene.ScreenParent.SceneObject, setActive: true);
        Group.ActiveScreens.Add(screen);
        return ActiveScreen = screen;
    }

    public void ReleaseActiveScreen()
    {
        DebugLog("Release Active Screen");
        if (ActiveScreen is not { } screen)
            return;
        Group.ActiveScreens.Remove(screen);
        ActiveScreen = null;
        Group.PooledItems.ReleaseSceneObject(screen.SceneObject);
    }

    public void ReloadActiveScreen() => ActiveScreen?.ReloadScreen();

    /// <summary>Lets a subclass add to a screen that has just been laid out.</summary>
    public virtual void DidSetupScreen(GameState_Navigation_Screen screen) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        IsEntered = false;
    }

    private bool ShowsAtTop(ScreenElement_Type type) =>
        Array.Find(Elements_Top, element => element.ElementType == type)?.Show == true;
}
