namespace Mirelune.Content;

/// <summary>Writes the sequences of an animation by the moments at which their movements start.</summary>
internal static class Choreography
{
    /// <summary>Movements of one property, in order. The first one's start value holds from the beginning.</summary>
    public static Tween_Sequence Track(params (float At, Tween Tween)[] movements)
    {
        float busyUntil = 0;
        foreach (var (at, tween) in movements)
        {
            tween.Held(start: MathF.Max(at - busyUntil, 0));
            busyUntil = at + tween.Duration;
        }
        return new(movements.Select(movement => movement.Tween));
    }

    /// <summary>Grows from nothing, a little too far, and settles.</summary>
    public static Tween_Sequence Pop(SceneObject piece, float at) =>
        Track((at, Tween.Scale(piece, 0, 1.07f, 0.22f)), (at + 0.22f, Tween.Scale(piece, 1.07f, 1, 0.12f)));

    /// <summary>Undoes what another animation may have left of a piece's position.</summary>
    public static Tween_Sequence AtHome(SceneObject piece) => new(Lift(piece, 0, 0, 0));

    /// <summary>Undoes what another animation may have left of a piece's rotation.</summary>
    public static Tween_Sequence Upright(SceneObject piece) => new(Tween.Turn(piece, Vector3.Zero, Vector3.Zero, 0));

    /// <summary>Undoes what another animation may have left of a piece's scale.</summary>
    public static Tween_Sequence FullSize(SceneObject piece) => new(Tween.Scale(piece, 1, 1, 0));

    public static Tween Lift(SceneObject piece, float from, float to, float seconds) =>
        Tween.Move(piece, Vector3.UnitY * from, Vector3.UnitY * to, seconds);

    public static Animation_Timeline Cues(params (float At, Action Call)[] cues) =>
        new(cues.Select(cue => new Animation_Timeline_Event(cue.At, cue.Call)));
}
