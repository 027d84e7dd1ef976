using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>What has been drawn behind a surface that sees through itself, copied from the part of the target it covers.</summary>
internal sealed class BehindCopy(GL gl)
{
    /// <summary>The texture unit that the copy is bound to, above those that materials use.</summary>
    public const int Unit = 15;

    /// <summary>A little around the surface's box, for the pixels that a refraction may fetch from beside it.</summary>
    private const int Margin = 2;

    private GlTarget? copy;

    /// <summary>
    /// Copies the part of the target under a command and binds it. Leaves the target unbound. The copy only grows, so
    /// that neither a slime that changes its size nor targets of several sizes in a frame make a new one.
    /// </summary>
    /// <returns>The centres of the least and the greatest pixel of the part copied, as the shader's pixels count.</returns>
    public Vector4 Take(DrawList list, in DrawCommand command, GlTarget target)
    {
        Rect covered = list.PixelsCovered(command).Grown(Margin).Intersect(new(Vector2.Zero, target.Size));
        var min = new Vector2Int((int)MathF.Floor(covered.XMin), (int)MathF.Floor(covered.YMin));
        var max = new Vector2Int((int)MathF.Ceiling(covered.XMax), (int)MathF.Ceiling(covered.YMax));
        if (copy is null || copy.Size.X < target.Size.X || copy.Size.Y < target.Size.Y)
        {
            Vector2Int least = copy?.Size ?? Vector2Int.Zero;
            copy?.Dispose();
            copy = new(gl, new(Math.Max(least.X, target.Size.X), Math.Max(least.Y, target.Size.Y)));
        }
        if (max.X > min.X && max.Y > min.Y)
            target.CopyPartTo(copy, min, max);
        copy.BindAsSource(Unit);
        return new(min.X + 0.5f, min.Y + 0.5f, max.X - 0.5f, max.Y - 0.5f);
    }
}
