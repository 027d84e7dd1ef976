namespace Quorvane.Core;

/// <summary>Keeps an element in step with a viewer: once when enabled, and again on each of the viewer's events.</summary>
public abstract class Update_Viewer : CommonBehaviour, IDefinitionViewerListener
{
    public VariableDefinition_Viewer? Viewer
    {
        get;
        set
        {
            if (IsActiveAndEnabled)
                OnDisable();
            field = value;
            if (IsActiveAndEnabled)
                OnEnable();
        }
    }

    public virtual void DefinitionViewerResponse(
        VariableDefinition_Viewer viewer,
        Definition? definition,
        IDefinitionViewerListener.EventType type
    ) => UpdateAction();

    protected abstract void UpdateAction();

    protected override void OnEnable()
    {
        Viewer?.RegisterListener(this);
        UpdateAction();
    }

    protected override void OnDisable() => Viewer?.UnregisterListener(this);
}
