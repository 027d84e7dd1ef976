namespace Quorvane.Engine;

/// <summary>The keys that the game and its text fields know.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
}
