namespace Quorvane.Core;

/// <summary>Keeps its rectangle clear of what the system covers at the top and bottom, and publishes those insets.</summary>
public sealed class UI_SafeArea : CommonBehaviour
{
    private (Rect SafeArea, int ScreenHeight)? fitted;

    public void ForceUpdate() => fitted = null;

    protected override void OnLateUpdate()
    {
        Rect area = Screen.SafeArea;
        if (fitted == (area, Screen.Height))
            return;

        fitted = (area, Screen.Height);
        int bottom = (int)area.Y;
        int top = Screen.Height - (int)area.YMax;
        RectTransform.SetOffsets(new(0, bottom), new(0, -top));
        Service_UI.Required.SafeAreaSize_Pixels = new Padding { Top = top, Bottom = bottom };
    }
}
