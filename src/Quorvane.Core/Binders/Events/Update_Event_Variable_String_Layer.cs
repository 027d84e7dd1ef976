namespace Quorvane.Core;

/// <summary>Moves a tree to the layer that a variable names. A name that is no layer's changes nothing.</summary>
public sealed class Update_Event_Variable_String_Layer : Update_Event<Variable_String>
{
    public SceneObject? Go
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled && GameEvent is not null)
                UpdateAction();
        }
    }

    protected override void UpdateAction()
    {
        int layer = Layers.Named(Source.Value);
        if (layer >= 0)
            Go?.RecursiveSetLayer(layer);
    }
}
