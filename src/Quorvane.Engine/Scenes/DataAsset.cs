namespace Quorvane.Engine;

/// <summary>
/// Shared data, authored with an initialiser. The stage enables new assets, in order of making, before the next
/// frame starts or the next component comes alive, so that the enable hook sees them whole.
/// </summary>
public abstract class DataAsset : EngineObject
{
    protected DataAsset() => Stage.Current.Assets.Add(this);

    /// <summary>The asset's own name, for kinds of asset that hide <see cref="EngineObject.Name"/> with a field.</summary>
    public string AssetName
    {
        get => Name;
        set => Name = value;
    }

    public bool IsEnabled { get; private set; }

    /// <summary>Runs the enable hook now, unless it has run.</summary>
    public void Enable()
    {
        if (IsEnabled || IsDestroyed)
            return;
        IsEnabled = true;
        OnEnable();
    }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>
    /// Runs on a new field-for-field copy, before it is enabled. Replace here whatever the copy must not share with
    /// its original: its records, its lists and its listeners.
    /// </summary>
    protected virtual void OnCopied() { }

    internal DataAsset CreateCopy()
    {
        var copy = (DataAsset)MemberwiseClone();
        copy.IsEnabled = false;
        copy.OnCopied();
        Stage.Current.Assets.Add(copy);
        copy.Enable();
        return copy;
    }

    private protected sealed override void Release()
    {
        if (IsEnabled)
            OnDisable();
        IsEnabled = false;
        Stage.Current.Assets.Remove(this);
    }
}
