namespace Quorvane.Core;

/// <summary>A content item: one thing that can be listed, shown and chosen. Raising it says that it has changed.</summary>
public class Definition : GameEvent
{
    /// <summary>The item's identity in saves and look-ups. It also names an asset that has no name yet.</summary>
    public new string Name
    {
        get;
        set => field = NameIfUnnamed(value);
    } = "";

    /// <summary>What shows the item in cells, previews and windows.</summary>
    public Template? Prefab { get; set; }

    /// <summary>The price of an item that starts locked.</summary>
    public Unlockable? Unlockable { get; set; }

    /// <summary>Tells a locked item from another of the same name, which would otherwise be unlocked with it.</summary>
    public string? ProductId { get; set; }

    public bool Spin { get; set; } = true;
    public bool Tilt { get; set; } = true;

    /// <summary>A disabled item cannot be chosen in a viewer. Every item starts enabled.</summary>
    public bool IsDisabled { get; set; }

    public virtual string DisplayName() => Name;

    public virtual string Description() => "";

    public virtual bool ShouldSpin() => Spin && !IsRect();

    public virtual bool ShouldTilt()
    {
        if (IsDebugging())
        {
            DebugLog($"Tilt - {Tilt}");
            DebugLog($"Is Rect - {IsRect()}");
        }
        return Tilt && !IsRect();
    }

    /// <summary>Whether the item is shown by an element of the user interface rather than by a model.</summary>
    public bool IsRect() => Prefab is { IsRect: true };

    public bool IsUnlocked() => Unlockable is null || Unlockable.IsUnlocked(this);

    public void PurchaseOrUnlock() => Unlockable?.PurchaseOrUnlock(this);

    /// <summary>The key under which the item is recorded as unlocked.</summary>
    public string ProductIdForSave() => ProductId ?? Name;

    protected override void OnEnable()
    {
        base.OnEnable();
        IsDisabled = false;
    }
}
