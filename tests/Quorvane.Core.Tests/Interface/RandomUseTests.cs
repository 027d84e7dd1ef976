/*
 * Performs random deeds at random moments, then brings the interface to rest and checks it, round
 * after round on the same scene. DoSomething picks a deed, AssertAtRest compares the visible
 * screens with the active state, and AssertAnnouncementsAlternate reads and clears what was heard.
 * A tap on the probe button, which toggles flag, ends the round and shows that input still gets
 * through.
 */
namespace Quorvane.Core.Tests;

/// <summary>Whatever is pressed, and whenever, the interface comes to rest in a sound state and takes input again.</summary>
public sealed class RandomUseTests : InterfaceTest
{
    private const int Rounds = 100;
    private const int DeedsPerRound = 30;

    private readonly Variable_Bool flag;
    private readonly GameState[] states;
    private readonly ButtonAction[] actions;
    private readonly Modal_Content_Items[] windows;
    private readonly Button_Click_Simple probe;

    public RandomUseTests()
    {
        flag = new();
        states = [Home, Shop, First, Second];
        ButtonAction open = Action("Open");
        actions = [Back, Close, open, .. states.Select(state => Action(state.Name, state))];
        // The indices follow the order of actions: 3 enters Home and 5 enters First. The second
        // window carries the open action, which the listener below answers by displaying the first
        // window.
        windows = [Window("Plain", actions[3]), Window("Closable", open), Window("Instant", actions[5])];
        windows[1].ShowCloseButton = true;
        windows[2].Prefab = WindowTemplate(Modal_Animation.DirectionType.None);

        // The delegate takes windows[0] when it is created, so the windows must exist before this
        // listener.
        Show(
            new SceneObject("Opener").With(
                new GameEvent_Listener { GameEvent = open, OnRaise = { windows[0].Display_ModalWindow } }
            )
        );
        probe = Show(BuildButton(Action("Probe", flag)).Pin(Vector2.Zero)).GetComponent<Button_Click_Simple>()!;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheInterfaceAlwaysComesToRestAndTakesInputAgain(int seed)
    {
        // The seed fixes both the deeds and the pauses, so a failing case can be repeated.
        var random = new Random(seed);
        for (int round = 0; round < Rounds; round++)
        {
            for (int deed = 0; deed < DeedsPerRound; deed++)
            {
                DoSomething(random);
                // One time in three no frame passes and the next deed falls into the same frame;
                // otherwise 0 to 29 frames pass, often ending within an animation.
                Stage.Step(random.Next(3) == 0 ? 0 : random.Next(30));
            }

            // Closing a window may perform an action that opens another.
            do
            {
                // The second Settle lets a window opened by a closing action appear before the
                // condition looks for it. The frame limit ends an endless chain of windows, and
                // the check for an empty modal parent then fails instead of the test hanging.
                Settle();
                Modals.Dismiss_AllModals();
                Settle();
            } while (Modals.Active_ModalContent() is not null && Time.FrameCount < 1_000_000);

            AssertAtRest();
            AssertAnnouncementsAlternate();
            bool before = flag.Value;
            Tap(probe);
            Assert.NotEqual(before, flag.Value);
        }
    }

    private void DoSomething(Random random)
    {
        // Some deeds arrive through the window as a player's would, others call straight in, even
        // when no button for them is in reach.
        Action[] deeds =
        [
            () => Pick(actions).ButtonClicked(),
            () =>
                Host.Window.Tap(
                    CentreOf(Pick(Pick([.. Service_ButtonActions.Required.ActiveButtons()]).ActiveButtons))
                ),
            () => Host.Window.Stroke(Key.Escape),
            () => Group.Back!.Raise(),
            () => Pick(states).Enter(),
            () => Pick(windows).Display_ModalWindow(),
            () => Pick(windows).Dismiss_ModalWindow(),
            Modals.Dismiss_AllModals,
            () => Navigation.Config.ForceAnimationsOff = random.Next(4) == 0,
        ];
        Pick(deeds)();

        // Needs a list that is not empty: Next(0) returns 0, and the index then fails.
        T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
    }

    private void AssertAtRest()
    {
        GameState current = states.Single(state => state.IsActive());
        // Only the two tabs have the bar. The names shown are sorted before the comparison, and
        // Bar sorts before Home and Shop.
        string[] expected = current == Home || current == Shop ? ["Bar", current.Name] : [current.Name];
        GameState_Navigation_Screen[] shown =
        [
            .. Service_UI.Scene.ScreenParent.SceneObject.GetComponentsInChildren<GameState_Navigation_Screen>(),
        ];

        Assert.Same(current, Group.Navigation.Current());
        Assert.Equal(expected, shown.Select(screen => screen.Content!.Name).Order());
        Assert.All(
            shown.SelectMany(screen => screen.SceneObject.GetComponentsInChildren<Modal_Animation>()),
            slide => Assert.Equal(Vector2.Zero, slide.RectTransform.AnchoredPosition)
        );
        Assert.Empty(Service_UI.Scene.ModalParent.SceneObject.GetChildren(true));
    }

    private void AssertAnnouncementsAlternate()
    {
        string[] life = ["WillDisplay", "DidDisplay", "WillDismiss", "DidDismiss"];
        foreach (IGrouping<string, string[]> story in Heard.Select(line => line.Split(' ')).GroupBy(words => words[0]))
        {
            // A screen may have been showing when the round began.
            string[] events = [.. story.Select(words => words[1])];
            // A screen first heard leaving starts in the middle of the cycle: WillDismiss and
            // DidDismiss are entries 2 and 3, and the next WillDisplay is entry (2 + 2) % 4 = 0.
            int start = events[0] == "WillDismiss" ? 2 : 0;
            Assert.Equal(events.Select((_, i) => life[(start + i) % 4]), events);
            // A last event beginning with Will would mean a move that was announced but not
            // finished.
            Assert.StartsWith("Did", events[^1]);
        }
        Heard.Clear();
    }
}
