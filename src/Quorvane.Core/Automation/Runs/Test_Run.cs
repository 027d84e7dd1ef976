namespace Quorvane.Core;

/// <summary>
/// Plays a script, checks the game's data during it and after it, and reports whether all was well. A check that
/// fails, a script that fails and a component that throws each fail the run.
/// </summary>
public abstract partial class Test_Run : CommonBehaviour
{
    private readonly List<string> failures = [];
    private ITestRunListener? listener;

    public enum Result
    {
        Passed,
        Failed,
    }

    public required Fake_Touch FakeTouch { get; init; }

    public Automation_Sequencer Sequencer { get; } = new();

    /// <summary>Everything that has gone wrong since the run was started.</summary>
    public IReadOnlyList<string> Failures => failures;

    public void RunTest(ITestRunListener? listener)
    {
        this.listener = listener;
        StartTest();
    }

    public void StartTest()
    {
        failures.Clear();
        Stage.Current.Failed -= ComponentFailed;
        Stage.Current.Failed += ComponentFailed;
        RunTest();
    }

    /// <summary>The body of the run, which ends sooner or later in <see cref="DidFinishTest"/>.</summary>
    protected abstract void RunTest();

    protected void DidFinishTest()
    {
        Stage.Current.Failed -= ComponentFailed;
        if (Sequencer.Failure is { } failure)
            failures.Insert(0, "Step " + failure);
        listener?.DidFinishTest(this, failures.Count == 0 ? Result.Passed : Result.Failed);
    }

    protected void Fail(string reason)
    {
        failures.Add(reason);
        Logging.Log(this, reason, Logging.LogType.Error);
    }

    private void ComponentFailed(Exception failure) => Fail(failure.ToString());
}
