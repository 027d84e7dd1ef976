namespace Quorvane.Engine;

/// <summary>Gives each test a strict, repeatable stage on the headless host.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest() => Stage = new(Host, StageOptions.Scripted);

    protected HeadlessHost Host { get; } = new();
    protected Stage Stage { get; }

    public virtual void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }
}
