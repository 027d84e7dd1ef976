using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Draws the meshes of a list, each command as one instanced call.</summary>
internal sealed class MeshPainter(GL gl, GlResources resources)
{
    /// <summary>
    /// Each group of models gets a nearer slice of the depth range than the last, so that a list of many cells
    /// seldom has to clear the whole depth buffer.
    /// </summary>
    private const int DepthSlices = 16;

    private readonly uint instanceBuffer = gl.GenBuffer();
    private int freeSlices;

    public void Upload(DrawList list)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Instances, BufferUsageARB.StreamDraw);
        ForgetDepth();
    }

    /// <summary>To be called when the target changes: the next group then clears its depth.</summary>
    public void ForgetDepth() => freeSlices = 0;

    /// <summary>Makes sure that nothing drawn so far hides what comes next. May switch the clip off.</summary>
    public void BeginGroup()
    {
        if (freeSlices == 0)
        {
            gl.Disable(EnableCap.ScissorTest);
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            freeSlices = DepthSlices;
        }
        freeSlices--;
        gl.DepthRange((double)freeSlices / DepthSlices, (freeSlices + 1.0) / DepthSlices);
    }

    /// <param name="behindArea">Where the copy of what lies behind, bound already, was taken from, if it was.</param>
    public void Draw(DrawList list, in DrawCommand command, Vector4? behindArea = null)
    {
        BlendMode blend = command.Material!.Blend;
        Switch(EnableCap.Blend, blend != BlendMode.Opaque || command.State.Alpha < 1);
        if (blend == BlendMode.Additive)
            gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        else
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        DrawInstances(list, command, behindArea);
    }

    /// <summary>Draws only the share of a surface's light that it gives off.</summary>
    public void DrawEmission(DrawList list, in DrawCommand command)
    {
        float share = command.Material!.Emission;
        gl.Enable(EnableCap.Blend);
        gl.BlendColor(share, share, share, share);
        gl.BlendFunc(BlendingFactor.ConstantColor, BlendingFactor.OneMinusSrcAlpha);
        DrawInstances(list, command);
    }

    private void DrawInstances(DrawList list, in DrawCommand command, Vector4? behindArea = null)
    {
        Material material = command.Material!;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(material.Blend == BlendMode.Opaque || material.WritesDepth);
        Switch(EnableCap.CullFace, material.Cull != CullMode.None);
        gl.CullFace(material.Cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);
        bool isMirrored = list.Instances[command.First].GetDeterminant() < 0;
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        GlProgram program = resources.Program(material.Shader);
        program.Use(list);
        program.Apply(command, resources);
        if (behindArea is { } area)
            program.SeeBehind(BehindCopy.Unit, area);
        resources.Mesh(command.Mesh!).Draw(command.SubMesh, instanceBuffer, command.First, command.Count);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
