namespace Quorvane.Engine;

/// <summary>The layers by which cameras choose what they draw.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 1;
    public const int Modal = 2;
    public const int Snapshot = 3;
    public const int Overlay = 4;
    public const int Front = 5;

    /// <summary>The mask that holds every layer.</summary>
    public const int All = -1;

    private static readonly string[] Names =
    [
        nameof(Default),
        nameof(UI),
        nameof(Modal),
        nameof(Snapshot),
        nameof(Overlay),
        nameof(Front),
    ];

    /// <summary>The layer of that name; -1 when there is none.</summary>
    public static int Named(string? name) => Array.IndexOf(Names, name);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }
}
