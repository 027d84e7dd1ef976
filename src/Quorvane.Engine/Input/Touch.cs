namespace Quorvane.Engine;

/// <summary>One finger in this frame. The mouse is a finger while its button is down.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public bool HasLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
