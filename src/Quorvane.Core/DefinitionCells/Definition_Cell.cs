namespace Quorvane.Core;

/// <summary>Sits on a definition's display template and shows that definition while it is enabled.</summary>
public abstract class Definition_Cell : CommonBehaviour
{
    public Definition? Definition { get; private set; }
    public VariableDefinition_Viewer? Viewer { get; private set; }

    /// <summary>Takes down what was shown, and shows another definition.</summary>
    public void SetupCell(Definition? definition, VariableDefinition_Viewer? viewer)
    {
        OnDisable();
        (Definition, Viewer) = (definition, viewer);
        if (IsActiveAndEnabled)
            OnEnable();
    }

    protected abstract override void OnEnable();

    /// <summary>Also runs when nothing is shown.</summary>
    protected abstract override void OnDisable();
}
