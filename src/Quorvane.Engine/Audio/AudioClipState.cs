namespace Quorvane.Engine;

/// <summary>Whether an <see cref="AudioClip"/> holds its samples.</summary>
public enum AudioClipState
{
    Unloaded,
    Loading,
    Loaded,
    Failed,
}
