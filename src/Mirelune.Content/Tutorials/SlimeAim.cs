namespace Mirelune.Content;

/// <summary>Keeps a gesture over what is to be squished: the clay in the bowl, or else the slime.</summary>
internal sealed class SlimeAim(Global_Properties global) : SceneComponent
{
    private const float ClayHeight = -0.9f;

    protected override void OnEnable() => Aim();

    protected override void OnUpdate() => Aim();

    private void Aim()
    {
        UI_Scene scene = Service_UI.Scene;
        float height = global.Steps.Add_Clay_Bowl.IsActive() ? ClayHeight : MainSlime.Height;
        Vector2 onScreen = scene.Camera_Game.WorldToScreenPoint(new(0, height, 0)).XY();
        if (scene.Canvas_UI.RectTransform.ScreenToLocalPoint(onScreen, scene.Camera_UI, out Vector2 onCanvas))
            RectTransform.AnchoredPosition = onCanvas;
    }
}
