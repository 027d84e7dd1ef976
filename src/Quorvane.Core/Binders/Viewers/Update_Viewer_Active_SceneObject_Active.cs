/*
 * Asks IsActive for each object on each update, and shows or hides the object by the answer.
 */
namespace Quorvane.Core;

/// <summary>Shows objects by a viewer's count.</summary>
public sealed class Update_Viewer_Active_SceneObject_Active : Update_Viewer_Active
{
    public SceneObject[] GameObjects { get; init; } = [];

    protected override void UpdateAction()
    {
        foreach (SceneObject shown in GameObjects)
            shown.SetActive(IsActive());
    }
}
