/*
 * Turns a direction round, for yoyo repeats and for nested animations played in reverse.
 */
namespace Quorvane.Core;

internal static class Animation_DirectionExtensions
{
    public static Animation_Direction Opposite(this Animation_Direction direction) =>
        direction == Animation_Direction.Forward ? Animation_Direction.Backward : Animation_Direction.Forward;
}
