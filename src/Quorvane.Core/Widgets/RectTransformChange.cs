namespace Quorvane.Core;

/// <summary>A development aid that logs every change of its rectangle.</summary>
public sealed class RectTransformChange : SceneComponent
{
    protected override void OnRectChanged() =>
        Logging.Log(
            this,
            $"Anchored Position {RectTransform.AnchoredPosition} SizeDelta {RectTransform.SizeDelta}",
            Logging.LogType.Normal
        );
}
