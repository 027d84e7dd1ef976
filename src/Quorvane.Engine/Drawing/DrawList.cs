using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>
/// All that one camera draws, in order. Quads stay in the order given and batch while their texture and clip last.
/// The meshes between two quads are one group, which is sorted and instanced.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = [];
    private readonly List<QuadVertex> vertices = [];
    private readonly List<Matrix4x4> instances = [];
    private readonly MeshGroup group = new();

    public Camera Camera { get; private set; } = null!;
    public Matrix4x4 View { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The fade and the clip of whatever is added next.</summary>
    public DrawState State { get; set; }

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>How many of the commands draw the world; the rest draw canvases.</summary>
    public int WorldCommandCount { get; private set; }

    /// <summary>Four for each quad.</summary>
    public ReadOnlySpan<QuadVertex> QuadVertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Matrix4x4> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>Adds quads of four corners each (bottom left, top left, top right, bottom right) in a local space.</summary>
    public void AddQuads(ReadOnlySpan<QuadVertex> corners, Texture? texture, in Matrix4x4 localToWorld)
    {
        if (corners.IsEmpty)
            return;

        CloseGroup();
        var state = new DrawState(1, State.Clip);
        if (commands is not [.., { Mesh: null } last] || last.Texture != texture || last.State != state)
            commands.Add(
                new()
                {
                    First = vertices.Count / 4,
                    Texture = texture,
                    State = state,
                }
            );
        CollectionsMarshal.AsSpan(commands)[^1].Count += corners.Length / 4;

        foreach (QuadVertex corner in corners)
        {
            uint faded = corner.Color & 0x00FFFFFF | (uint)((corner.Color >> 24) * State.Alpha + 0.5f) << 24;
            vertices.Add(new(Vector3.Transform(corner.Position, localToWorld), corner.Uv, faded));
        }
    }

    /// <summary>Adds a sub-mesh, or the same of the simplest version that looks the same at the size that it is seen.</summary>
    public void AddMesh(in MeshDraw draw)
    {
        float depth = Vector3.Transform(draw.Matrix.Translation, View).Z;
        Mesh mesh = draw.Mesh;
        if (mesh.Simpler is not null)
        {
            float pixels = PixelsAcross(mesh.Bounds.Transformed(draw.Matrix));
            while (mesh.Simpler is { } simpler && pixels < mesh.SimplerBelowPixels)
                mesh = simpler;
        }
        group.Add(mesh == draw.Mesh ? draw : draw with { Mesh = mesh }, State, depth);
    }

    /// <summary>The larger of the width and the height, in the target's pixels, of a box in the world as it is seen.</summary>
    public float PixelsAcross(in Bounds world)
    {
        if (PixelsCovered(world) is not { } covered)
            return float.MaxValue;
        return MathF.Max(covered.Width, covered.Height);
    }

    /// <summary>
    /// The part of the target, in its pixels, where a command may draw: around its instances as they are seen, and
    /// within its clip. The whole target for a box that reaches behind the camera.
    /// </summary>
    public Rect PixelsCovered(in DrawCommand command)
    {
        var target = new Rect(Vector2.Zero, Camera.PixelSize);
        if (command.Mesh is not { } mesh)
            return target.Intersect(command.State.Clip);
        Rect? covered = null;
        foreach (ref readonly Matrix4x4 instance in Instances.Slice(command.First, command.Count))
        {
            if (PixelsCovered(mesh.Bounds.Transformed(instance)) is not { } each)
                return target.Intersect(command.State.Clip);
            covered = covered is { } before
                ? Rect.FromMinMax(Vector2.Min(before.Min, each.Min), Vector2.Max(before.Max, each.Max))
                : each;
        }
        return covered is { } all ? all.Intersect(target).Intersect(command.State.Clip) : default;
    }

    /// <summary>None for a box that reaches behind the camera.</summary>
    private Rect? PixelsCovered(in Bounds world)
    {
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2) * 2 - 1);
            var clip = Vector4.Transform(world.Center + sign * world.Extents, ViewProjection);
            if (clip.W <= 0)
                return null;
            Vector2 seen = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        Vector2 size = Camera.PixelSize;
        return Rect.FromMinMax((min + Vector2.One) / 2 * size, (max + Vector2.One) / 2 * size);
    }

    internal void Begin(Camera camera)
    {
        Camera = camera;
        View = camera.View;
        ViewProjection = View * camera.Projection;
        commands.Clear();
        vertices.Clear();
        instances.Clear();
    }

    internal void CloseWorld()
    {
        CloseGroup();
        WorldCommandCount = commands.Count;
    }

    internal void CloseGroup() => group.MoveInto(commands, instances);
}
