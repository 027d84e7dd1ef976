namespace Quorvane.Core;

/// <summary>
/// Taps a button as a player would. It has to be shown and take presses, and its centre has to lie on the screen with
/// nothing over it. A finger then comes down at that centre and lifts there, through the host's input, so anything
/// that would stop a player's tap stops this one too. The tests, the screenshot tours, the monkey and the scripted
/// runs all find and tap buttons with it.
/// </summary>
public static class Taps
{
    /// <summary>How long a tap that waits gives a button to come within reach.</summary>
    public const float PatienceInSeconds = 30;

    /// <summary>No mouse or touch screen reports this finger, so a player's hand cannot turn its taps into drags.</summary>
    public const int SpareFinger = 99;

    private const int FramesPerSecond = 60;

    /// <summary>The pixel of the screen at the centre of something on a canvas, whether or not it is shown.</summary>
    public static Vector2? CentreOf(SceneComponent target) =>
        target.SceneObject.GetComponentInParent<Canvas>() is { } canvas
            ? target.RectTransform.ScreenRect(canvas.Camera).Center
            : null;

    /// <summary>Whether a finger at the centre of something would press it now.</summary>
    /// <param name="centre">Where the finger would come down, in pixels of the screen.</param>
    /// <returns>Nothing if it would. Otherwise why not, put so that it follows "which": "is covered by Backdrop".</returns>
    public static string? Obstacle(SceneComponent target, out Vector2 centre)
    {
        Vector2? onCanvas = CentreOf(target);
        centre = onCanvas ?? default;
        if (!target.IsActiveAndEnabled)
            return "is not shown";
        if (target is Button { IsInteractable: false })
            return "takes no presses";
        if (onCanvas is null)
            return "is on no canvas";
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(centre))
            return FormattableString.Invariant($"is off the screen, at {centre.X:0}, {centre.Y:0}");
        SceneObject? top = EventSystem.Current.TopObjectAt(centre);
        return top?.Transform.IsChildOf(target.Transform) == true ? null
            : top is null ? "catches no pointer"
            : $"is covered by {top.Name}";
    }

    /// <summary>The newest of an action's buttons that a finger would press now.</summary>
    public static Found Find(ButtonAction action)
    {
        IReadOnlyList<Button_Click_Simple> shown = action.ActiveButtons;
        for (int i = shown.Count - 1; i >= 0; i--)
            if (Obstacle(shown[i].Button, out Vector2 centre) is null)
                return new(shown[i].Button, centre, action.AssetName);
        return new(
            null,
            default,
            action.AssetName,
            shown is [.., var newest]
                ? $"whose newest button {Obstacle(newest.Button, out _)}"
                : "which shows no button"
        );
    }

    /// <summary>The newest button whose text reads so that a finger would press now.</summary>
    public static Found Find(string text)
    {
        Button[] reading =
        [
            .. Stage
                .Current.Scenes.FindAll<Button>()
                .Where(button => button.SceneObject.GetComponentsInChildren<Label>().Any(label => label.Text == text)),
        ];
        string sought = $"the button that reads \"{text}\"";
        for (int i = reading.Length - 1; i >= 0; i--)
            if (Obstacle(reading[i], out Vector2 centre) is null)
                return new(reading[i], centre, sought);
        return new(
            null,
            default,
            sought,
            reading is [.., var newest] ? $"which {Obstacle(newest, out _)}" : "which is nowhere to be seen"
        );
    }

    /// <summary>The button, if a finger would press it now.</summary>
    public static Found Find(Button button) =>
        Obstacle(button, out Vector2 centre) is { } obstacle
            ? new(null, default, button.SceneObject.Name, $"which {obstacle}")
            : new(button, centre, button.SceneObject.Name);

    /// <summary>Taps what was found, if it was: the finger comes down in the next frame and lifts in the one after.</summary>
    public static bool TryTap(Found found, int finger = 0)
    {
        if (found.Button is null)
            return false;
        At(found.Centre, finger);
        return true;
    }

    /// <summary>Runs frames until a button of the action is within reach, and taps it.</summary>
    /// <exception cref="TimeoutException">None comes within reach; it says what stood in the way.</exception>
    public static void Tap(ButtonAction action, float seconds = PatienceInSeconds) =>
        TapOnceFound(() => Find(action), seconds);

    /// <summary>Runs frames until a button that reads so is within reach, and taps it.</summary>
    /// <inheritdoc cref="Tap(ButtonAction, float)" path="/exception"/>
    public static void Tap(string text, float seconds = PatienceInSeconds) => TapOnceFound(() => Find(text), seconds);

    /// <summary>Runs frames until the button is within reach, and taps it.</summary>
    /// <inheritdoc cref="Tap(ButtonAction, float)" path="/exception"/>
    public static void Tap(Button button, float seconds = PatienceInSeconds) =>
        TapOnceFound(() => Find(button), seconds);

    /// <summary>
    /// A finger comes down at a place and lifts, whatever is there. A headless host's scripted input takes it in turn
    /// with whatever else is scripted; any other host's input takes it as if that host had reported it.
    /// </summary>
    public static void At(Vector2 position, int finger = 0)
    {
        if (Stage.Current.Host.Window is ScriptedWindow scripted)
        {
            scripted.Tap(position, finger);
            return;
        }
        InputState input = Stage.Current.Events.Input;
        input.FingerDown(finger, position);
        input.FingerUp(finger, position);
    }

    private static void TapOnceFound(Func<Found> find, float seconds)
    {
        Found found = find();
        for (int frames = 0; !TryTap(found); found = find())
        {
            if (frames++ >= seconds * FramesPerSecond)
                throw new TimeoutException(FormattableString.Invariant($"Waited {seconds:0.#} s to tap {found}."));
            Stage.Current.Step();
        }
    }

    /// <summary>A button that a finger would press now and where, or what was sought and what keeps it out of reach.</summary>
    /// <param name="Sought">What the button was looked for by: an action's name, a text or a button's name.</param>
    /// <param name="Hindrance">Empty when the button was found.</param>
    public readonly record struct Found(Button? Button, Vector2 Centre, string Sought, string Hindrance = "")
    {
        public override string ToString() => Hindrance == "" ? Sought : $"{Sought}, {Hindrance}";
    }
}
