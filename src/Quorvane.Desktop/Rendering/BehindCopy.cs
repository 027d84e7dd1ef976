using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>
/// What has been drawn behind a surface that sees through itself, copied at half the size from the part of the target
/// that it covers. Seen through a surface, half the sharpness is enough, and it is a quarter of the work.
/// </summary>
internal sealed class BehindCopy(GL gl, GlResources resources)
{
    /// <summary>The texture unit that the copy is bound to, above those that materials use.</summary>
    public const int Unit = 15;

    /// <summary>Around the surface's box, for the pixels that a refraction may fetch from beside it.</summary>
    private const int Margin = 2;

    /// <summary>Around the surface's box as a share of its larger side, for a rim that bends in what lies beyond it.</summary>
    private const float Beyond = 0.06f;

    private readonly CoverPass halving = new(gl, resources, "halve");
    private GlTarget? copy;

    /// <summary>
    /// Copies the part of the target under a command and binds it. Leaves the target unbound. The copy only grows, so
    /// that neither a slime that changes its size nor targets of several sizes in a frame make a new one.
    /// </summary>
    /// <returns>
    /// The centres of the least and the greatest of the copy's pixels that were taken, as the shader's pixels count:
    /// between them, a smooth sample of the copy reads nothing from beyond what was taken.
    /// </returns>
    public Vector4 Take(DrawList list, in DrawCommand command, GlTarget target)
    {
        Rect box = list.PixelsCovered(command);
        Rect covered = box.Grown(Margin + Beyond * MathF.Max(box.Width, box.Height))
            .Intersect(new(Vector2.Zero, target.Size));
        var min = new Vector2Int((int)MathF.Floor(covered.XMin / 2), (int)MathF.Floor(covered.YMin / 2));
        var max = new Vector2Int((int)MathF.Ceiling(covered.XMax / 2), (int)MathF.Ceiling(covered.YMax / 2));
        var half = new Vector2Int((target.Size.X + 1) / 2, (target.Size.Y + 1) / 2);
        if (copy is null || copy.Size.X < half.X || copy.Size.Y < half.Y)
        {
            Vector2Int least = copy?.Size ?? Vector2Int.Zero;
            copy?.Dispose();
            copy = new(gl, new(Math.Max(least.X, half.X), Math.Max(least.Y, half.Y)));
        }
        if (max.X > min.X && max.Y > min.Y)
            target.HalveInto(copy, min, max, halving);
        copy.BindAsSource(Unit);
        return new(2 * min.X + 1, 2 * min.Y + 1, 2 * max.X - 1, 2 * max.Y - 1);
    }
}
