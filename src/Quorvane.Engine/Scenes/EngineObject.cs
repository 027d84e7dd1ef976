namespace Quorvane.Engine;

/// <summary>Anything named whose life the engine ends: scene objects, components, assets and drawing resources.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    /// <summary>True once the frame in which <see cref="Destroy"/> was called has ended.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Ends this object's life when the frame ends; until then it stays usable.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
            Stage.Current.DestroyLater(this);
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Release();
        IsDestroyed = true;
    }

    private protected abstract void Release();
}
