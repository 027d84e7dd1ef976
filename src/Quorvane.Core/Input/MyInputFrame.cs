using System.Globalization;
using System.Text;

namespace Quorvane.Core;

/// <summary>One frame of touches as text: for each, its current and last world position in thousandths.</summary>
public sealed class MyInputFrame
{
    private const int NumbersPerPoint = 4;

    private readonly StringBuilder written = new();

    /// <summary>The numbers of the frame that was last written or read.</summary>
    public List<int> Vectors { get; } = [];

    public string SaveFrame(IReadOnlyList<MyInputPoint> points)
    {
        Vectors.Clear();
        for (int i = 0; i < points.Count; i++)
        {
            MyInputPosition world = points[i].WorldPosition;
            Vectors.AddRange(world.C.X, world.C.Y, world.L.X, world.L.Y);
        }
        written.Clear();
        foreach (int number in Vectors)
            written.Append(CultureInfo.InvariantCulture, $"{(written.Length > 0 ? "," : "")}{number}");
        return written.ToString();
    }

    /// <summary>A text with a piece that is no integer gives no points.</summary>
    public List<MyInputPoint> LoadFrame(string? text) => LoadFrame(text, []);

    /// <summary>Reads into the list of an earlier frame, and reuses its points.</summary>
    public List<MyInputPoint> LoadFrame(string? text, List<MyInputPoint> points)
    {
        Parse(text);
        int count = Vectors.Count / NumbersPerPoint;
        if (points.Count > count)
            points.RemoveRange(count, points.Count - count);
        while (points.Count < count)
            points.Add(new(points.Count));
        for (int i = 0; i < count; i++)
        {
            int first = i * NumbersPerPoint;
            points[i].WorldPosition.C = new(Vectors[first], Vectors[first + 1]);
            points[i].WorldPosition.L = new(Vectors[first + 2], Vectors[first + 3]);
        }
        return points;
    }

    private void Parse(ReadOnlySpan<char> text)
    {
        Vectors.Clear();
        foreach (Range piece in text.Split(','))
        {
            if (!int.TryParse(text[piece], NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
            {
                Vectors.Clear();
                return;
            }
            Vectors.Add(number);
        }
    }
}
