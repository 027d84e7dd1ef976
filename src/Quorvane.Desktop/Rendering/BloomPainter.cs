/*
 * Emissive world meshes are drawn into a small light target, blurred with an X radius into a spare
 * target and with a Y radius back again, then added to the picture. MeshPainter must already hold
 * the list's instances. Both small targets are kept between calls until their size changes.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Draws a world's emissive surfaces again at a small size, blurs them and lays the light over the picture.</summary>
internal sealed class BloomPainter(GL gl, GlResources resources, MeshPainter meshes)
{
    private const int Width = 128;

    private readonly CoverPass blur = new(gl, resources, "blur");
    private readonly CoverPass halo = new(gl, resources, "halo");
    private GlTarget? lightTarget,
        spareTarget;

    public void Draw(DrawList list, Bloom bloom, GlTarget picture)
    {
        // A 1920 by 1080 picture gives 128 by 72; the clamp keeps at least one row.
        var size = new Vector2Int(Width, Math.Clamp(Width * picture.Size.Y / picture.Size.X, 1, 4 * Width));
        GlTarget spare = GlTarget.Fit(ref spareTarget, gl, size);
        GlTarget light = GlTarget.Fit(ref lightTarget, gl, size);
        light.Clear(Color.Black);
        meshes.ForgetDepth();
        meshes.BeginGroup();
        foreach (ref readonly DrawCommand command in list.Commands[..list.WorldCommandCount])
            if (command.Material is { Emission: > 0 })
                meshes.DrawEmission(list, command);
        // The depth slices were used up on another target, so the picture's next group must clear
        // its own depth.
        meshes.ForgetDepth();

        spare.Bind();
        blur.Draw(new(bloom.Radius, 0, bloom.Threshold, 0), light);
        light.Bind();
        blur.Draw(new(0, bloom.Radius * list.Camera.Aspect, 0, 0), spare);
        picture.Bind();
        halo.Draw(new(bloom.Intensity), light, lightens: true);
    }
}
