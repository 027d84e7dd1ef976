/*
 * Plays moves between screens and windows, then reads back the stack, positions, sibling order and
 * announcements. A test enters states or taps buttons, steps a few frames where the middle of a
 * slide matters, and calls Settle before it checks the final picture. Page and X look up the
 * screen now showing for a name, so they work only while that content has an active screen.
 */
namespace Quorvane.Core.Tests;

public sealed class NavigationTests : InterfaceTest
{
    [Fact]
    public void PushedScreensComeFromTheRightAndGoBackThere()
    {
        Assert.False(IsMoving);
        Assert.False(Page("Home").NavigationButtons!.Back.SceneObject.ActiveSelf);

        First.Enter();
        Stage.Step(10);
        // Ten frames in, the slide is still under way: Home is left of its place, First is right
        // of its own, and the bar has exactly Home's offset because both leave together.
        Assert.True(X("Home") < 0 && X("First") > 0 && X("Bar") == X("Home"));
        Settle();
        Assert.Equal("First", Page("First").NavigationButtons!.Title.Text);

        Tap(Page("First").NavigationButtons!.Back);
        Stage.Step(10);
        Assert.True(X("Home") < 0 && X("First") > 0);
        Settle();
        Assert.True(Home.IsActive());
        Assert.Equal([Page("Home"), Page("Bar")], Group.ActiveScreens);
    }

    [Fact]
    public void TheStackPopsToAKnownStateAndIsReplacedByATabOrAWholeStack()
    {
        First.Enter();
        Second.Enter();
        Assert.Equal([Home, First, Second], Group.Navigation.Stack);
        Home.Enter();
        Assert.Equal([Home], Group.Navigation.Stack);
        Group.Navigation.PushToStack(new() { GameStates = [Home, Second] });
        Assert.True(Second.IsActive());
        Shop.Enter();
        Assert.Equal([Shop], Group.Navigation.Stack);

        // The five moves were requested without a frame between them. The stack followed each
        // request at once, while the screens are displayed one after another during Settle, Second
        // twice.
        Settle();
        Assert.Equal(
            ["First", "Second", "Home", "Second", "Shop"],
            Heard
                .Where(line => line.EndsWith("DidDisplay") && !line.StartsWith("Bar"))
                .Select(line => line.Split(' ')[0])
        );
        Assert.Equal([Page("Shop"), Page("Bar")], Group.ActiveScreens);
    }

    [Fact]
    public void ABarStaysInFrontOfItsTabs()
    {
        Shop.Enter();
        Settle();
        // Home and Shop share the bar, so changing tabs must not dismiss it and display it again.
        Assert.DoesNotContain(Heard, line => line.StartsWith("Bar"));
        Assert.True(Page("Bar").Transform.SiblingIndex > Page("Shop").Transform.SiblingIndex);
    }

    [Fact]
    public void AMoveWithNothingToMoveDoesNotHoldUpTheQueue()
    {
        First.Enter();
        Navigation.EnterFirstScreen(Group.Navigation, First);
        Navigation.EnterFirstScreen(Group.Navigation, First);
        // Second can appear only if the two moves to a screen already in place let the queue go
        // on.
        Second.Enter();
        Settle();
        Assert.Equal([Page("Second")], Group.ActiveScreens);
    }

    [Fact]
    public void ElementsStackFromBothEdgesAroundTheMiddle()
    {
        Screen_Content content = ScreenNamed("Home");
        (content.Top, content.Bottom) = (10, 20);
        // Counted from the top of a screen 1000 high: margin 10, spacer 30 and space 5 put the
        // upper edge of Upper at 955, and its height of 50 takes it down to 905. The hidden 999
        // takes no room.
        content.Elements_Top =
        [
            new()
            {
                ElementType = ScreenElement_Type.Spacer,
                Height = 30,
                Space = 5,
            },
            Strip("Upper", 50),
            new() { Show = false, Height = 999 },
        ];
        // The last entry lies nearest the edge: Lowest fills 20 to 90 above the margin of 20, then
        // Lower 90 to 150. The middle gets what is left, 150 to 905, despite its height of 0.
        content.Elements_Bottom = [Strip("Lower", 60), Strip("Lowest", 70)];
        content.Elements_Middle = [Strip("List", 0)];
        content.ReloadActiveScreen();

        Assert.Equal(
            [(905, 955), (90, 150), (20, 90), (150, 905)],
            new[] { "Upper", "Lower", "Lowest", "List" }.Select(Span)
        );
        Assert.False(Page("Home").Header!.SceneObject.ActiveSelf);

        static ScreenElement_TopOrBottom Strip(string name, float height) =>
            new() { Prefab = new(name, () => SceneObject.Rect(name)), Height = height };

        (int, int) Span(string name)
        {
            Rect rect = Page("Home")
                .SceneObject.Tree(false)
                .Single(element => element.Name == name)
                .RectTransform.ScreenRect(Service_UI.Scene.Camera_UI);
            Assert.Equal(500, rect.Width, 0.01f);
            return (Maths.RoundToInt(rect.YMin), Maths.RoundToInt(rect.YMax));
        }
    }

    [Fact]
    public void EscapeClosesAWindowThatHasACloseButtonAndOtherwiseOnlyGoesBackFromAnUncoveredScreen()
    {
        Modal_Content_Items closable = Window("Closable");
        Modal_Content_Items insistent = Window("Insistent");
        closable.ShowCloseButton = true;
        First.Enter();
        closable.Display_ModalWindow();
        insistent.Display_ModalWindow();

        Escape();
        Escape();
        // Neither stroke gets past the window without a close button, so First is not left.
        Assert.True(insistent.IsShowing() && First.IsActive());

        insistent.Dismiss_ModalWindow();
        Escape();
        Escape();
        Assert.True(Home.IsActive());

        // Settles first so that the stroke meets an interface at rest, and again so that its
        // effect is complete when the caller checks.
        void Escape()
        {
            Settle();
            Host.Window.Stroke(Key.Escape);
            Stage.Step();
            Settle();
        }
    }

    private GameState_Navigation_Screen Page(string name) => ScreenNamed(name).ActiveScreen!;

    private float X(string name) => Page(name).RectTransform.AnchoredPosition.X;
}
