/*
 * Checks the order in which scene objects are created, enabled, started, updated and destroyed,
 * along with deferred routines, failures, short taps and seeded random numbers. Probe components
 * write their hooks into a shared log. AssertLog compares that log with the expected lines and
 * then empties it, so an assertion covers only what happened since the last clearing.
 */
namespace Quorvane.Engine.Tests;

public sealed class LifecycleTests : StageTest
{
    private readonly List<string> log = [];

    [Fact]
    public void ATreeIsCreatedWholeBeforeAnyOfItIsEnabledAndThenRunsInPhases()
    {
        // The inactive child never appears in the log: being spawned inside an active tree does
        // not even create it.
        SceneObject root = Probed("a").With(Probed("b"), Probed("hidden").Inactive());
        Assert.Empty(log);

        root.Spawn();
        AssertLog("a create", "b create", "a enable", "b enable");

        Stage.Step();
        AssertLog("a start", "b start", "a update", "b update", "a late", "b late");

        root.Destroy();
        // Destroy only marks the tree. The next step still runs a whole update and late update
        // before the objects are disabled and destroyed.
        Assert.False(root.IsDestroyed);
        Stage.Step();
        AssertLog("a update", "b update", "a late", "b late", "a disable", "b disable", "a destroy", "b destroy");
        Assert.True(root.IsDestroyed);
        Assert.Empty(Stage.Scenes.Active.Roots);
    }

    [Fact]
    public void WhatAnUpdateEnablesIsStartedAndLateUpdatedBeforeTheFrameIsDrawn()
    {
        SceneObject late = Probed("b").Inactive().Spawn();
        // The activating probe writes to a list of its own, so the log holds b alone. It gets a
        // start and a late update in this frame, but no update.
        new SceneObject("a").With(new Probe([]) { Update = _ => late.SetActive(true) }).Spawn();

        Stage.Step();
        AssertLog("b create", "b enable", "b start", "b late");
    }

    [Fact]
    public void MovingUnderAnInactiveParentDisablesAndKeepsTheWorldPose()
    {
        // A parent that is moved, turned and doubled in scale makes the test strict: a child that
        // kept its local values would land elsewhere and grow.
        SceneObject parent = new SceneObject("parent").At(1, 2, 3).Rotated(10, 70, 30).Scaled(2).Inactive().Spawn();
        SceneObject child = Probed("a").At(5, 6, 7).Spawn();
        log.Clear();

        child.Transform.SetParent(parent.Transform);

        AssertLog("a disable");
        Assert.True(Vector3.Distance(new(5, 6, 7), child.Transform.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.One, child.Transform.LossyScale) < 1e-4f);
        Assert.True(Vector3.Distance(new(10, 70, 30), parent.Transform.EulerAngles) < 1e-2f);
    }

    [Fact]
    public void RoutinesRunAtTheirMomentAndDieWithTheirOwner()
    {
        // Defer is called in every update, so from the second frame on, the routine queued one
        // frame earlier runs between update and late update.
        var probe = new Probe(log) { Update = self => self.Defer() };
        new SceneObject("a").With(probe).Spawn();
        log.Clear();

        Stage.Step();
        AssertLog("a start", "a update", "a late", "a end of frame");
        Stage.Step();
        AssertLog("a update", "a next frame", "a late", "a end of frame");
        // The second frame left a routine waiting for the next one. Disabling its owner drops it,
        // so only the disable is logged.
        probe.Enabled = false;
        Stage.Step();
        AssertLog("a disable");
    }

    [Fact]
    public void AFailingComponentEndsAStrictRunAndIsOnlyReportedInPlay()
    {
        SceneObject Failing() =>
            new SceneObject("bad").With(new Probe([]) { Update = _ => throw new InvalidOperationException() });
        Failing().Spawn();
        Assert.Throws<InvalidOperationException>(() => Stage.Step());
        // The strict stage is closed before the second one opens, because Spawn takes no stage and
        // relies on the current one.
        Stage.Dispose();

        // Created without the scripted options, this stage hands exceptions to Failed instead of
        // throwing them from Step.
        using var play = new Stage(Host);
        List<Exception> failures = [];
        play.Failed += failures.Add;
        Failing().Spawn();
        Probed("a").Spawn();
        play.Step();

        Assert.Single(failures);
        // A healthy object reaching its late update shows that the failure did not cut the frame
        // short.
        Assert.Contains("a late", log);
    }

    [Fact]
    public void ATapShorterThanAFrameIsStillSeenToBeginAndEnd()
    {
        // Both taps are queued before a frame runs, so press and release would be lost if only the
        // latest state were read.
        Host.Window.Tap(new(10, 10));
        Host.Window.Tap(new(20, 20));
        List<TouchPhase> phases = [];
        for (int i = 0; i < 5; i++)
        {
            Stage.Step();
            phases.AddRange(Input.Touches.ToArray().Select(touch => touch.Phase));
        }
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended], phases);
    }

    [Fact]
    public void TheSeededSequenceNeverChanges()
    {
        var random = new SeededRandom(42);
        // Seeded results must be reproducible, so these four numbers pin the generator itself: a
        // change to its algorithm fails here.
        Assert.Equal([956, 664, 541, 686], Enumerable.Range(0, 4).Select(_ => random.Range(0, 1000)));
    }

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(log));

    private void AssertLog(params string[] expected)
    {
        // Exact comparison also catches extra hooks and wrong order, not just missing ones.
        Assert.Equal(expected, log);
        log.Clear();
    }

    private sealed class Probe(List<string> log) : SceneComponent
    {
        public Action<Probe>? Update { get; init; }

        public void Defer()
        {
            NextFrame(() => Note("next frame"));
            AtEndOfFrame(() => Note("end of frame"));
        }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate()
        {
            Note("update");
            // The callback runs after the note, so whatever it triggers is logged behind "update".
            Update?.Invoke(this);
        }

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => log.Add($"{Name} {hook}");
    }
}
