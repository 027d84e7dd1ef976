namespace Quorvane.Core;

/// <summary>What an animation does at the end of a run.</summary>
public enum Animation_Repeat
{
    Once,
    Yoyo,
    Loop,
}
