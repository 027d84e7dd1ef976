namespace Quorvane.Core;

/// <summary>Which way round a rotation is blended.</summary>
public enum Tween_RotationPath
{
    ShortWay,
    LongWay,
}
