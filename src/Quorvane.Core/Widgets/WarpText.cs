namespace Quorvane.Core;

/// <summary>Bends a text around its own vertical axis, as the label of a jar. The text is never read as markup.</summary>
public sealed class WarpText : SceneComponent
{
    private string newText = "";

    public required WorldLabel Text { get; init; }

    /// <summary>The middle of the text lies this far towards the viewer; 0 leaves it flat.</summary>
    public float Radius { get; set; }

    public bool Warp { get; set; } = true;

    /// <summary>How many leading characters are bent.</summary>
    public int NumLetters { get; set; } = int.MaxValue;

    public void SetText(string? text)
    {
        newText = text ?? "";
        if (IsActiveAndEnabled)
            OnLateUpdate();
    }

    public void SetText(string? text, Color color)
    {
        Text.Color = color;
        SetText(text);
    }

    public Vector3 PointToCircle(Vector3 point)
    {
        if (Radius == 0)
            return point;
        float radius = MathF.Abs(Radius);
        (float sin, float cos) = MathF.SinCos(point.X / radius);
        return new(radius * sin, point.Y, -Radius * cos);
    }

    public void UpdateNow()
    {
        Text.RichText = false;
        Text.Text = newText;
        Text.Rebuild();
        if (!Warp)
            return;

        ReadOnlySpan<TextGlyph> glyphs = Text.Glyphs;
        for (int i = 0; i < Math.Min(glyphs.Length, NumLetters); i++)
            if (glyphs[i].Character.Value != ' ')
                foreach (ref Vector3 vertex in Text.Vertices.Slice(i * 4, 4))
                    vertex = PointToCircle(vertex);
        Text.ApplyVertices();
    }

    protected override void OnLateUpdate()
    {
        if (Text.HasChanged || Text.Text != newText)
            UpdateNow();
    }

    protected override void OnDisable() => Text.Text = "";
}
