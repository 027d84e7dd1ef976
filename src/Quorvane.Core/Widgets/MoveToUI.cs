namespace Quorvane.Core;

/// <summary>Moves its object in among the screens as soon as it is created.</summary>
public sealed class MoveToUI : CommonBehaviour
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.SetParent(Service_UI.Scene.ScreenParent.SceneObject, setActive: true);
    }
}
