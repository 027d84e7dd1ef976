namespace Quorvane.Core;

/// <summary>Remapping between ranges, and the easing curves of tweens.</summary>
public static class LerpedValue
{
    /// <summary>Maps a value from one range into another, and holds it there.</summary>
    public static float Lerp(float input, float inputMin, float inputMax, float outputMin, float outputMax)
    {
        float width = inputMax - inputMin;
        float t = (Maths.Clamp(input, inputMin, inputMax) - inputMin) / (width == 0 ? 1 : width);
        return Maths.Lerp(outputMin, outputMax, t);
    }

    public static float EaseInOutLinear(float start, float end, float val) => Maths.Lerp(start, end, val);

    public static float EaseInOutSine(float start, float end, float val) =>
        start + (end - start) * -0.5f * (MathF.Cos(val * MathF.PI) - 1);

    /// <summary>Falls a thousandth short of the end at 1.</summary>
    public static float EaseOutExpo(float start, float end, float val) =>
        (end - start) * (1 - MathF.Pow(2, -10 * val)) + start;
}
