namespace Quorvane.Core;

/// <summary>A position and the one before it, kept in thousandths so that a recording replays exactly.</summary>
public sealed class MyInputPosition
{
    private const float Thousandths = 1000;

    /// <summary>The current position in thousandths.</summary>
    public Vector2Int C { get; set; }

    /// <summary>The last position in thousandths.</summary>
    public Vector2Int L { get; set; }

    public Vector2 Current
    {
        get => (Vector2)C / Thousandths;
        set => C = Round(value);
    }
    public Vector2 Last
    {
        get => (Vector2)L / Thousandths;
        set => L = Round(value);
    }

    public void Initialize(Vector2 position) => L = C = Round(position);

    public void Update(Vector2 position) => (L, C) = (C, Round(position));

    private static Vector2Int Round(Vector2 position) =>
        new(Maths.RoundToInt(position.X * Thousandths), Maths.RoundToInt(position.Y * Thousandths));
}
