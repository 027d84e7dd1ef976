namespace Mirelune;

/// <summary>Writes a line for each run as it ends, and under a failed one where and why.</summary>
internal sealed class AutoplayReport(TextWriter output, IReadOnlyList<Test_Run> runs)
{
    private readonly List<Test_Run> ended = [];
    private int firstFrame = Time.FrameCount;
    private int passed;

    public void Add(Test_Run run, IReadOnlyList<string> failures)
    {
        output.WriteLine(
            $"{(failures.Count == 0 ? "passed" : "FAILED"), -8} {run.Name, -10} {Time.FrameCount - firstFrame, 6} frames"
        );
        foreach (string failure in failures)
            output.WriteLine($"    {failure}");

        ended.Add(run);
        firstFrame = Time.FrameCount;
        passed += failures.Count == 0 ? 1 : 0;
    }

    /// <param name="run">None when the first had yet to start.</param>
    public void AddInterrupted(Test_Run? run, string reason)
    {
        run ??= runs[0];
        string place = run.Sequencer.CurrentStep is { } step ? $"Step {step.Description()} - " : "";
        Add(run, [.. run.Failures, place + reason]);
    }

    public void Finish()
    {
        foreach (Test_Run run in runs.Except(ended))
            output.WriteLine($"{"not run", -8} {run.Name}");
        output.WriteLine($"{passed} of {runs.Count} runs passed");
    }
}
