/*
 * Tests the consent question at startup: the game waits for the player's answer, keeps it and
 * records events only after a yes, yet still starts when the consent service stays silent. The
 * first test answers on a bare Stage and then opens a second game on the same files to see the
 * answer obeyed. The second swaps in SilentWorld for both the consent manager and the backend, and
 * calls the stored callback late.
 */
using Mirelune.Content;

namespace Mirelune.Tests;

public sealed class ConsentTests
{
    [Theory]
    [InlineData("yes", true)]
    [InlineData("no", false)]
    [InlineData("escape", false)]
    public void TheFirstStartWaitsForAnAnswerWhichIsKeptAndObeyed(string answer, bool records)
    {
        var host = new HeadlessHost();
        using (var stage = new Stage(host, StageOptions.Scripted))
        {
            GameContent content = GameContent.Start(Shopper.Attended);
            // Runs for twice the update timeout, counted at 60 steps a second. The screen must
            // still be blocked, so the timeout does not answer an open form for the player.
            stage.Step(60 * (int)(2 * Consent_Adapter.UpdateTimeoutInSeconds));
            Assert.True(content.Core.Startup.BlockScreen!.ActiveSelf);

            ConsentPanel form = stage.Scenes.FindAll<ConsentPanel>().Single();
            Button button = answer == "yes" ? form.Yes : form.No;
            if (answer == "escape")
                host.Window.Stroke(Key.Escape);
            else
                Taps.Tap(button);
            stage.Step(30);
            Assert.False(content.Core.Startup.BlockScreen.ActiveSelf);
        }

        // Sharing the files is what carries the answer over. No form is answered here, so the tap
        // reaches the store tab only if the question is not asked again.
        using var game = new TestGame(new() { Files = host.Files }, Shopper.Attended);
        game.Tap(game.Content.Global.ButtonActions.TabStore);
        string path = Path.Combine(host.Files.DataFolder, AnalyticsFile.FileName);
        // After a no, or an escape, the analytics file must not even be created.
        Assert.Equal(records, host.Files.FileExists(path));
        if (records)
            Assert.Contains("\"event\":\"tab_store\"", System.Text.Encoding.UTF8.GetString(host.Files.Read(path)));
    }

    [Fact]
    public void TheGameStartsAlthoughConsentNeverAnswersAndTheSharedStartFails()
    {
        var silent = new SilentWorld();
        using var game = new TestGame(prepare: _ =>
            (OutsideServices.Current.Consent, OutsideServices.Current.Backend) = (silent, silent)
        );
        // The game is already running when this answer comes. It must not open the form any more.
        // The call would throw if Update had not been made, so it also proves that consent was
        // asked for.
        silent.LateAnswer!(null);
        game.Run(0.2f);

        Assert.False(silent.FormWasShown);
        Assert.False(Service_CrashReporting.Required.InitCompleted());
        Assert.Contains(game.Host.System.Console, line => line.Message.EndsWith("dependencies: Unavailable"));
        Assert.True(Service_Ads.Required.CanShowRewarded());
    }

    private sealed class SilentWorld : IConsentManager, IBackend
    {
        public Action<string?>? LateAnswer { get; private set; }
        public bool FormWasShown { get; private set; }
        public ConsentStatus Status => ConsentStatus.Unknown;
        public PrivacyOptionsStatus PrivacyOptions => PrivacyOptionsStatus.Unknown;
        public bool AllowsRecording => false;

        /// <summary>
        /// Fails through the task and not by throwing directly, so the error surfaces where the
        /// result is awaited; the console then reports the dependencies as unavailable.
        /// </summary>
        public Task<BackendStatus> CheckDependencies() => Task.FromException<BackendStatus>(new IOException());

        public void Reset() { }

        public void Update(ConsentRequest request, Action<string?> completed) => LateAnswer = completed;

        public void ShowFormIfRequired(Action<string?> completed) => FormWasShown = true;
    }
}
