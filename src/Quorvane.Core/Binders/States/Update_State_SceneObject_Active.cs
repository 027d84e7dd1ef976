/*
 * Reads IsOn once per update, so that each object in the list is given the same answer.
 */
namespace Quorvane.Core;

/// <summary>Shows objects while on.</summary>
public class Update_State_SceneObject_Active : Update_State
{
    public List<SceneObject> GameObjects { get; init; } = [];

    protected override void UpdateAction()
    {
        bool on = IsOn();
        foreach (SceneObject shown in GameObjects)
            shown.SetActive(on);
    }
}
