namespace Quorvane.Core;

/// <summary>The curve that shapes a tween's movement.</summary>
public enum Tween_Ease
{
    InOutSine,
    InOutLinear,
    OutExpo,
}
