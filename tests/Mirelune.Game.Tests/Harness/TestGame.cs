using Mirelune.Content;

namespace Mirelune.Tests;

/// <summary>The whole game on the headless host, played through its real input.</summary>
public sealed class TestGame : IDisposable
{
    /// <summary>Starts a game, and runs it until its first screen is at rest.</summary>
    /// <param name="prepare">Runs before the first frame, to change the content or replace an outside service.</param>
    public TestGame(
        HeadlessHost? host = null,
        GameSettings? settings = null,
        int seed = 1,
        Action<GameContent>? prepare = null
    )
    {
        Host = host ?? new();
        Stage = new(Host, StageOptions.Scripted with { Seed = seed });
        try
        {
            Content = GameContent.Start(settings);
            prepare?.Invoke(Content);
            RunUntil(() => Find<StartupSequence>() is { Finished: true }, "start-up to finish");
            Settle();
        }
        catch
        {
            Stage.Dispose();
            throw;
        }
    }

    public HeadlessHost Host { get; }
    public Stage Stage { get; }
    public GameContent Content { get; }

    public Modal_Content_Items? Window => Service_Modal.Required.Active_ModalContent() as Modal_Content_Items;

    private static bool IsAnimating =>
        (
            FrontPanel.IsAnyOpen
            && Service_Ads.Provider?.IsShowingAd() == true
            && OutsideServices.Current.HouseAdverts.FinishByThemselves
        )
        || Service_Modal.Provider?.IsAnimating() == true
        || Service_Navigation.Provider?.IsAnimating() == true;

    /// <summary>The first active component of a type.</summary>
    public T? Find<T>()
        where T : class => Stage.Scenes.FindAll<T>().FirstOrDefault();

    public void Run(float seconds) => Stage.Step(Maths.CeilToInt(seconds * 60));

    public void RunUntil(Func<bool> condition, string what, float seconds = 30)
    {
        for (int frames = 0; !condition(); frames++)
        {
            Assert.True(frames < seconds * 60, $"Waited in vain for {what}.");
            Stage.Step();
        }
    }

    /// <summary>Runs until no window or screen is moving.</summary>
    public void Settle()
    {
        Stage.Step(2);
        RunUntil(() => !IsAnimating, "the screens to come to rest");
        Stage.Step();
    }

    /// <summary>Taps the newest of an action's buttons that is within reach, and waits for what that sets moving.</summary>
    public void Tap(ButtonAction action)
    {
        Taps.Tap(action);
        Settle();
    }

    /// <summary>Taps a button once it is within reach, and waits for what that sets moving.</summary>
    public void Tap(Button button)
    {
        Taps.Tap(button);
        Settle();
    }

    /// <summary>
    /// Taps where an action's newest button is, whatever covers it and whether or not it takes presses, and waits for
    /// what that sets moving.
    /// </summary>
    public void TapWhereShown(ButtonAction action)
    {
        Taps.At(Taps.CentreOf(action.ActiveButtons[^1])!.Value);
        Settle();
    }

    /// <summary>Taps the button that reads so, such as one of the open window's, and waits for what that sets moving.</summary>
    public void Tap(string title)
    {
        Taps.Tap(title);
        Settle();
    }

    public void PressEscape()
    {
        Host.Window.Stroke(Key.Escape);
        Stage.Step(4);
        Settle();
    }

    /// <summary>Runs until a window has arrived, and what its arrival sets off has begun.</summary>
    public void WaitFor(Modal_Content window)
    {
        RunUntil(window.IsShowing, window.Name);
        Settle();
        Stage.Step(2);
    }

    /// <summary>Ends this game and starts another on the same files and clock.</summary>
    public TestGame Restart()
    {
        Dispose();
        return new(new() { Files = Host.Files, Clock = Host.Clock }, Content.Settings);
    }

    public void Dispose() => Stage.Dispose();
}
