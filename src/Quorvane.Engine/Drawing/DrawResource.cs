namespace Quorvane.Engine;

/// <summary>Something that the renderer keeps a copy of, and uploads again when its version changes.</summary>
public abstract class DrawResource : EngineObject
{
    protected DrawResource() => Census.Add(this);

    public int Version { get; private set; }

    protected void MarkChanged() => Version++;

    private protected sealed override void Release() => Stage.Current.Host.Renderer.Release(this);
}
