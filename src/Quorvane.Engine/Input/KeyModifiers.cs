namespace Quorvane.Engine;

/// <summary>The keys held along with another.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Shortcut = 2,
}
