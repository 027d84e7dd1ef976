namespace Quorvane.Engine;

/// <summary>This frame's fingers and keys.</summary>
public static class Input
{
    /// <summary>In the order in which they came down.</summary>
    public static ReadOnlySpan<Touch> Touches => State.Touches;

    /// <summary>Keys and typed text, in the order in which they came.</summary>
    public static ReadOnlySpan<KeyStroke> Strokes => State.Strokes;

    /// <inheritdoc cref="InputState.Wheel"/>
    public static Vector2 Wheel => State.Wheel;

    /// <inheritdoc cref="InputState.MousePosition"/>
    public static Vector2 MousePosition => State.MousePosition;

    private static InputState State => Stage.Current.Events.Input;

    public static bool WasPressed(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Happened(key, down: true, modifiers);

    public static bool WasReleased(Key key) => Happened(key, down: false, KeyModifiers.None);

    private static bool Happened(Key key, bool down, KeyModifiers modifiers)
    {
        foreach (KeyStroke stroke in Strokes)
            if (
                stroke.Key == key
                && stroke.IsDown == down
                && !stroke.IsRepeat
                && (stroke.Modifiers & modifiers) == modifiers
            )
                return true;
        return false;
    }
}
