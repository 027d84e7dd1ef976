/*
 * Builds a running interface for the derived tests: game states, actions, templates, services and
 * views, all made in the constructor. xUnit creates the class anew for each test case, so each
 * starts with its own objects, the Home state as the default and an empty Heard list. Tests then
 * act through contents, actions or taps, step the stage until nothing moves, and compare Heard,
 * which this class fills as the listener of the modal and navigation services. The builder methods
 * nest children before the components that refer to them, since those read variables assigned
 * earlier in the same expression.
 */
using Side = Quorvane.Core.Modal_Animation.DirectionType;

namespace Quorvane.Core.Tests;

/// <summary>
/// A small application on a canvas of 500 by 1000 pixels: two tabs under a bar that stays with them, two screens to
/// push, and the standard window.
/// </summary>
public abstract class InterfaceTest : StageTest, IServiceListener_Modal, IServiceListener_Navigation
{
    /// <summary>
    /// The order matters. States and actions come first because BuildScreens reads them, and the
    /// services need the group and templates made from them. Property initialisers have already
    /// run, so Backdrop exists when the views are built.
    /// </summary>
    protected InterfaceTest()
    {
        Host.Window.Size = new(500, 1000);
        Home = new() { Name = "Home" };
        Shop = new() { Name = "Shop" };
        First = new() { Name = "First" };
        Second = new() { Name = "Second" };
        States = new()
        {
            Name = "States",
            DefaultState = Home,
            GameStates = [Home, Shop, First, Second],
        };
        // The event wrapped by this action is also handed to the screen group as its Back event,
        // which ties the button in each header to navigation.
        Back = Action("Back", new GameEvent { Name = "Go Back" });
        Close = Action("Close");
        // Built without an action: whoever takes a button from this template assigns one.
        ButtonTemplate = new("Button", () => BuildButton(null));
        Group = BuildScreens();
        // PrefabModal is used for contents that set no Prefab of their own, so windows slide in
        // from the bottom unless a test chooses otherwise.
        Modals = new()
        {
            Config = new() { Prefab4x1 = ButtonTemplate, PrefabModal = WindowTemplate(Side.Bottom) },
        };
        Navigation = new() { Config = new() { ScreenContentGroups = [Group] } };

        // Services are enabled in this order, each on an object of its own, and all of them before
        // the views are spawned.
        ServiceBehaviour[] services =
        [
            new ServiceProvider_ButtonActions(),
            new ServiceProvider_Pooling(),
            new ServiceProvider_Tween(),
            new ServiceProvider_UI { Config = new() },
            Modals,
            Navigation,
        ];
        foreach (ServiceBehaviour service in services)
            new SceneObject("Service").Spawn().Add(service).MyEnable();

        BuildViews().Spawn();
        // Listeners are registered before the states begin, so announcements caused by the start
        // are recorded too. The Clear at the end removes them, and a test's expected list need
        // only cover what the test does.
        Modals.RegisterListener(this);
        Navigation.RegisterListener(this);
        Stage.Step();
        States.Begin();
        Heard.Clear();
    }

    protected GameState Home { get; }
    protected GameState Shop { get; }
    protected GameState First { get; }
    protected GameState Second { get; }
    protected GameState_Group States { get; }
    protected Screen_Content_Group Group { get; }
    protected ButtonAction Back { get; }
    protected ButtonAction Close { get; }
    protected Template<Button_Click_Simple> ButtonTemplate { get; }
    protected ServiceProvider_Modal Modals { get; }
    protected ServiceProvider_Navigation Navigation { get; }
    /// <summary>
    /// One instance shared by BuildViews and the tests, which read its colour and whether its
    /// object is active.
    /// </summary>
    protected Image Backdrop { get; } = new();

    /// <summary>Every announcement of the two services, as "name event".</summary>
    protected List<string> Heard { get; } = [];

    /// <summary>
    /// Covers both services, since a screen may still be sliding when the windows are at rest, and
    /// the reverse.
    /// </summary>
    protected bool IsMoving => Modals.IsAnimating() || Navigation.IsAnimating();
    /// <summary>
    /// Gives null when no window is open, despite the declared type, and throws when the open
    /// window is of another kind.
    /// </summary>
    protected Modal_Window_Items OpenWindow => (Modal_Window_Items)Modals.Active_ModalWindow()!;

    /// <summary>
    /// The content's name is recorded and not the window's, because a window object is reused for
    /// several contents.
    /// </summary>
    public void ModalServiceResponse(Modal_Window window, IServiceListener_Modal.EventType type) =>
        Heard.Add($"{window.ModalContent()!.Name} {type}");

    public void NavigationEvent(Screen_Content content, IServiceListener_Navigation.EventType type) =>
        Heard.Add($"{content.Name} {type}");

    /// <summary>
    /// Each action gets a Style of its own, so a test can change the style of one without affecting
    /// the others. Without a target the action still announces its clicks but has nothing to
    /// perform.
    /// </summary>
    protected static ButtonAction Action(string name, GenericAction? target = null) =>
        new()
        {
            Name = name,
            GenericAction = target,
            Style = new(),
        };

    /// <summary>
    /// Creates only the content; nothing shows until it is displayed. The actions are copied into a
    /// new collection.
    /// </summary>
    protected static Modal_Content_Items Window(string name, params ButtonAction?[] actions) =>
        new() { Name = name, Actions = [.. actions] };

    /// <summary>
    /// Adds the element to the screen layer of the live scene, so it must run after the views have
    /// been spawned. Constructors of derived classes may call it, because the base constructor has
    /// finished by then.
    /// </summary>
    protected static SceneObject Show(SceneObject element)
    {
        Service_UI.Scene.ScreenParent.SceneObject.With(element);
        return element;
    }

    /// <summary>
    /// Throws when the element has no centre to give.
    /// </summary>
    protected static Vector2 CentreOf(SceneComponent element) => Taps.CentreOf(element)!.Value;

    /// <summary>
    /// The measured size of 80 by 80 matters to tests that press near the edge. The stretched
    /// background is the image of the inner Button, and Spin, inside the prefab holder, receives
    /// the object that an action shows.
    /// </summary>
    protected static SceneObject BuildButton(ButtonAction? action) =>
        SceneObject
            .Rect("Button")
            .Sized(80, 80)
            .With(
                SceneObject.Rect("Background").Stretch().With(new Image().As(out var background)),
                SceneObject.Rect("Title").With(new Label().As(out var title)),
                SceneObject.Rect("Prefab").As(out var prefab).With(new SceneObject("Spin").As(out var spin)),
                new Button { Image = background }.As(out var button),
                new Button_Click_Simple
                {
                    Button = button,
                    ButtonAction = action,
                    Title = title,
                    Prefab = prefab.RectTransform,
                    Spin = spin,
                }
            );

    /// <summary>
    /// Throws unless exactly one screen has the name, so names in the group must stay unique.
    /// </summary>
    protected Screen_Content ScreenNamed(string name) => Group.ScreenContents.Single(content => content.Name == name);

    /// <summary>Taps a button once it is within reach, and lets the finger come down and lift.</summary>
    protected void Tap(Button_Click_Simple button)
    {
        Taps.Tap(button.Button);
        Stage.Step(2);
    }

    /// <summary>Steps until nothing moves, and fails if that never happens.</summary>
    protected void Settle()
    {
        // Motion is checked before each step, so an interface already at rest gets only the two
        // closing frames. The limit turns endless motion into a failed test where it would
        // otherwise hang.
        for (int frame = 0; IsMoving; frame++)
        {
            Assert.True(frame < 5000, "The interface never came to rest.");
            Stage.Step();
        }
        Stage.Step(2);
    }

    /// <summary>
    /// The function runs for each window that is built, so windows share no parts except the Close
    /// action. Showing and hiding use the same side. A content's model goes under Spin, within
    /// Model, while Content_Parent also takes interface elements directly, and the close button
    /// sits in the corner opposite the origin.
    /// </summary>
    protected Template<Modal_Window> WindowTemplate(Side side) =>
        new(
            $"Window {side}",
            () =>
                SceneObject
                    .Rect("Window")
                    .Sized(400, 600)
                    .With(
                        SceneObject.Rect("Title").With(new Label().As(out var title)),
                        SceneObject.Rect("Message").With(new Label().As(out var message)),
                        SceneObject
                            .Rect("Content")
                            .As(out var content)
                            .With(
                                new SceneObject("Model")
                                    .As(out var model)
                                    .With(new SceneObject("Spin").As(out var spin).With(new Spin_Automatically()))
                            ),
                        SceneObject.Rect("Buttons").With(new VerticalLayoutGroup()).As(out var buttons),
                        BuildButton(Close).Pin(Vector2.One).As(out var close),
                        new Modal_Animation { Direction_Show = side, Direction_Hide = side }.As(out var slide),
                        new Modal { MainScreenAnimation = slide }.As(out var modal),
                        new Modal_Window_Items
                        {
                            Modal = modal,
                            Title = title,
                            Message = message,
                            Content_Parent = content,
                            Spin_Parent = model,
                            Spin = spin,
                            Buttons_Vertical = buttons,
                            CloseButton = close,
                        }
                    )
        );

    /// <summary>
    /// Pages, tabs and bar share one template and differ only in their content. The tabs are kept
    /// in an array because the same instances must appear both in the group and in the bar's list.
    /// </summary>
    private Screen_Content_Group BuildScreens()
    {
        Template<GameState_Navigation_Screen> template = new("Screen", BuildScreen);
        Screen_Content[] tabs =
        [
            Page(Home, Screen_Content.NavigationType.Tab),
            Page(Shop, Screen_Content.NavigationType.Tab),
        ];
        // The bar has no game state, so no state leads to it. It appears along with either of the
        // two tabs.
        Screen_Content bar = new()
        {
            Name = "Bar",
            Prefab = template,
            Appearance = Screen_Content.AppearanceType.SyncWithScreens,
            SyncWithScreens = [.. tabs],
        };
        return new() { Back = Back.GameEvent(), ScreenContents = [.. tabs, Page(First), Page(Second), bar] };

        // Screen and state carry the same name, which lets a test find a screen by its state. A
        // page that names no navigation type gets the enum's default, as First and Second do.
        Screen_Content Page(GameState state, Screen_Content.NavigationType navigation = default) =>
            new()
            {
                Name = state.Name,
                Prefab = template,
                GameState = state,
                Navigation = navigation,
                Elements_Top = [new() { ElementType = ScreenElement_Type.Header, Height = 100 }],
            };
    }

    /// <summary>
    /// The whole screen moves with the main animation, left at its default directions, while Part
    /// slides from the top as a child animation of the same Modal. In the header, Back has its
    /// action from the start and Next has none until one is assigned.
    /// </summary>
    private SceneObject BuildScreen() =>
        SceneObject
            .Rect("Screen")
            .Stretch()
            .With(
                SceneObject.Rect("Middle").As(out var middle),
                SceneObject.Rect("Other").Stretch().As(out var other),
                SceneObject
                    .Rect("Part")
                    .With(
                        new Modal_Animation { Direction_Show = Side.Top, Direction_Hide = Side.Top }.As(out var part)
                    ),
                SceneObject
                    .Rect("Header")
                    .As(out var header)
                    .With(
                        BuildButton(Back).Pin(Vector2.Zero).As(out var back),
                        BuildButton(null).Pin(Vector2.One).As(out var next),
                        SceneObject.Rect("Title").With(new Label().As(out var title)),
                        new Navigation_Buttons
                        {
                            Back = back.GetComponent<Button_Click_Simple>()!,
                            Next = next.GetComponent<Button_Click_Simple>()!,
                            Title = title,
                        }.As(out var buttons)
                    ),
                new Modal_Animation().As(out var slide),
                new Modal { MainScreenAnimation = slide, ChildrenAnimations = [part] }.As(out var modal),
                new GameState_Navigation_Screen
                {
                    Modal = modal,
                    Middle = middle.RectTransform,
                    Other = other.RectTransform,
                    Header = header.RectTransform,
                    NavigationButtons = buttons,
                }
            );

    /// <summary>
    /// Screens and windows have separate parents within one canvas. Modal_BG sits on the Windows
    /// object and not on the backdrop it controls, so it stays active when the backdrop's own
    /// object is switched off. The world area is fitted to the full screen layer, and one camera
    /// serves both game and interface.
    /// </summary>
    private SceneObject BuildViews() =>
        new SceneObject("Views").With(
            new SceneObject("Camera").At(0, 0, -50).With(new Camera().As(out var camera)),
            SceneObject
                .Rect("Canvas")
                .With(
                    new Canvas { Camera = camera }.As(out var canvas),
                    SceneObject.Rect("Screens").Stretch().As(out var screens),
                    SceneObject
                        .Rect("Windows")
                        .Stretch()
                        .As(out var windows)
                        .With(SceneObject.Rect("Backdrop").Stretch().With(Backdrop), new Modal_BG { Image = Backdrop })
                ),
            new MyInput { Type = DetectionType.World }.As(out var game),
            new MyInput { Type = DetectionType.Canvas }.As(out var ui),
            new UI_CenterWorld { ScreenFit = screens.RectTransform }.As(out var centerWorld),
            new UI_Scene
            {
                Camera_Game = camera,
                Camera_UI = camera,
                Canvas_UI = canvas,
                CanvasScaler_UI = new(),
                ScreenParent = screens.RectTransform,
                ModalParent = windows.RectTransform,
                InputGame = game,
                InputUI = ui,
                UICenterWorld = centerWorld,
            }
        );
}
