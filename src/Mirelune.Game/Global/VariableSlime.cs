namespace Mirelune;

/// <summary>The slime that is being shown, played with or made.</summary>
public sealed class VariableSlime : Variable<Definition_Slime?>
{
    private Definition_Slime? discarded;

    /// <summary>Destroys a slime that nobody keeps any more. The current one stays until another takes its place.</summary>
    public void Discard(Definition_Slime? slime)
    {
        if (slime == Value)
            discarded = slime;
        else
            slime?.Destroy();
    }

    public override void Raise()
    {
        base.Raise();
        if (discarded == Value)
            return;
        discarded?.Destroy();
        discarded = null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Value is { IsDestroyed: true })
            Value = null;
    }
}
