namespace Mirelune;

/// <summary>The slime that is being shown, played with or made.</summary>
public sealed class VariableSlime : Variable<Definition_Slime?>
{
    protected override void OnEnable()
    {
        base.OnEnable();
        if (Value is { IsDestroyed: true })
            Value = null;
    }
}
