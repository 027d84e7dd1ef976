using System.Runtime.CompilerServices;

namespace Mirelune;

/// <summary>A player with one finger and a camera.</summary>
internal sealed class Visitor(GameContent game, ScriptedWindow window, Album album)
{
    private const int FramesPerSecond = 60;
    private const int PatienceInSeconds = 40;

    private Vector2 finger;

    public GameContent Game => game;
    public Album Album => album;
    public ScriptedWindow Input => window;
    public static Modal_Content_Items? OpenWindow =>
        Service_Modal.Required.Active_ModalContent() as Modal_Content_Items;

    private static bool IsMoving =>
        Service_Ads.Required.IsShowingAd()
        || Service_Modal.Required.IsAnimating()
        || Service_Navigation.Required.IsAnimating();

    public static void Wait(float seconds) => Stage.Current.Step(Maths.CeilToInt(seconds * FramesPerSecond));

    /// <exception cref="TimeoutException">It does not come true.</exception>
    public static void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames > PatienceInSeconds * FramesPerSecond)
                throw new TimeoutException($"Waited in vain for {what}.");
            Stage.Current.Step();
        }
    }

    public static void WaitFor(Modal_Content content)
    {
        WaitUntil(content.IsShowing, content.Name);
        Settle();
    }

    /// <summary>Waits until no advert runs, and no window or screen moves.</summary>
    public static void Settle()
    {
        Stage.Current.Step(3);
        WaitUntil(() => !IsMoving, "the screens to come to rest");
        Stage.Current.Step(2);
    }

    public static void CloseWindows()
    {
        Service_Modal.Required.Dismiss_AllModals();
        Settle();
    }

    /// <summary>Pictures whatever is in front, once it has had a moment to arrive.</summary>
    public void Snap(string? variant = null, float after = 0.6f)
    {
        Wait(after);
        album.Take(Subjects.InFront(game), variant);
    }

    /// <summary>Pictures the window that something opens, and closes it.</summary>
    public void SnapWindow(Action open, string? variant = null)
    {
        open();
        Settle();
        Snap(variant);
        CloseWindows();
    }

    /// <summary>Pictures and closes one window after another, until no more come.</summary>
    public void SnapWindowsThatFollow()
    {
        for (Wait(1); OpenWindow is { } shown; Wait(1))
        {
            Snap(shown.Dynamic ? shown.Definition?.Name ?? shown.Title : null, after: 2.5f);
            Service_Modal.Required.Dismiss_ModalContent(shown);
            Settle();
        }
    }

    /// <exception cref="TimeoutException">No button of the action comes within reach.</exception>
    public void Tap(ButtonAction action) => Taps.Tap(action, PatienceInSeconds);

    /// <summary>Taps a button, and waits for what that sets moving.</summary>
    /// <inheritdoc cref="Tap(ButtonAction)" path="/exception"/>
    public void Press(ButtonAction action)
    {
        Tap(action);
        Settle();
    }

    /// <summary>Presses a button by its title, such as one of the open window's.</summary>
    /// <exception cref="TimeoutException">No button that reads so comes within reach.</exception>
    public void Press(string title)
    {
        Taps.Tap(title, PatienceInSeconds);
        Settle();
    }

    public void Pick(VariableDefinition_Viewer viewer, string name) =>
        Pick(
            viewer,
            viewer.Definition_Named(name, firstIfNotFound: false)
                ?? throw new InvalidOperationException($"{viewer.Name} has no {name}.")
        );

    public void Pick(VariableDefinition_Viewer viewer, Definition item)
    {
        VirtualScrollView_Viewer list = viewer.LastActiveViewer()!;
        list.ScrollView.ScrollToDefinition(item, animated: false);
        Settle();
        Taps.Tap(list.ButtonForDefinition(item)!, PatienceInSeconds);
        Settle();
    }

    /// <summary>Holds the finger on the world, and moves it along a path of its seconds until a condition holds.</summary>
    public void Rub(Func<float, Vector2> path, Func<float, bool> isDone)
    {
        int frame = 0;
        window.Press(OnScreen(path(0)));
        WaitUntil(
            () =>
            {
                float seconds = (float)frame++ / FramesPerSecond;
                window.Move(finger = OnScreen(path(seconds)));
                return isDone(seconds);
            },
            $"the rubbing on {Subjects.InFront(game)} to be done"
        );
    }

    /// <summary>Draws a groove through the big slime. The finger stays down at its end.</summary>
    public void Squish(float seconds) =>
        Rub(
            time => new(-0.9f * MathF.Cos(time * 2.6f), MainSlime.Height + 0.7f * MathF.Sin(time * 3.9f)),
            time => time >= seconds
        );

    public void Lift()
    {
        window.Release(finger);
        Stage.Current.Step(2);
    }

    private static Vector2 OnScreen(Vector2 place) =>
        Service_UI.Scene.Camera_Game.WorldToScreenPoint(new(place, 0)).XY();
}
