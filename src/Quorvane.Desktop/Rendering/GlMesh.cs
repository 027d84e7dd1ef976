/*
 * Draws one sub-mesh many times in a single call, bringing the card's copy up to date first. Draw
 * compares the mesh's version and sub-mesh arrays with those last uploaded and sends only what
 * differs. Vertex inputs read the mesh's own buffers, while the four rows of the model matrix come
 * from an instance buffer that the caller owns. The vertex array object remembers these bindings,
 * so it must be bound before any upload.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>A mesh's vertices and triangles on the graphics card.</summary>
internal sealed unsafe class GlMesh(GL gl, Mesh mesh) : IDisposable
{
    private readonly uint layout = gl.GenVertexArray();
    /// <summary>
    /// Indexed by shader input, so the per-vertex inputs must be numbered below Model. A zero entry
    /// has no buffer yet.
    /// </summary>
    private readonly uint[] vertexBuffers = new uint[VertexInput.Model];
    private readonly uint indexBuffer = gl.GenBuffer();
    private int[][] subMeshes = [];
    /// <summary>
    /// Below zero until the first upload, which makes any mesh version that is not negative count
    /// as new.
    /// </summary>
    private int version = -1;

    public void Draw(int subMesh, uint instanceBuffer, int firstInstance, int count)
    {
        gl.BindVertexArray(layout);
        if (version != mesh.Version)
            UploadVertices();
        // The inner arrays are compared by reference, so new triangles are noticed when another
        // array takes the old one's place.
        if (!subMeshes.AsSpan().SequenceEqual(mesh.SubMeshes))
            UploadTriangles();
        if (subMesh >= subMeshes.Length || mesh.VertexCount == 0)
            return;

        // What a shader reads where the mesh has no array. GL forgets these whenever an array stands in.
        gl.VertexAttrib3(VertexInput.Normal, 0f, 0f, -1f);
        gl.VertexAttrib4(VertexInput.Tangent, 1f, 0f, 0f, 1f);
        gl.VertexAttrib2(VertexInput.Uv, 0f, 0f);
        gl.VertexAttrib4(VertexInput.Color, 1f, 1f, 1f, 1f);
        gl.VertexAttrib2(VertexInput.DetailUv, 1f, 1f);
        PointAtInstances(instanceBuffer, firstInstance);

        // All sub-meshes share one index buffer. After sub-meshes of 300 and 60 indices, the third
        // starts at index 360, which is byte 1440.
        int firstIndex = 0;
        for (int i = 0; i < subMesh; i++)
            firstIndex += subMeshes[i].Length;
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)subMeshes[subMesh].Length,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int)),
            (uint)count
        );
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        // GL ignores the zeros left for inputs that never had an array.
        gl.DeleteBuffers(vertexBuffers);
        gl.DeleteBuffer(indexBuffer);
    }

    /// <summary>GL 3.3 cannot start a draw at a later instance, so the inputs are moved instead.</summary>
    private void PointAtInstances(uint buffer, int first)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (uint row = 0; row < 4; row++)
        {
            uint input = VertexInput.Model + row;
            // Instance 5 and row 2 give 5 * 64 + 2 * 16 = 352 bytes.
            long offset = first * sizeof(Matrix4x4) + row * sizeof(Vector4);
            gl.EnableVertexAttribArray(input);
            // Steps to the next matrix once per instance instead of once per vertex.
            gl.VertexAttribDivisor(input, 1);
            gl.VertexAttribPointer(
                input,
                4,
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(Matrix4x4),
                (void*)offset
            );
        }
    }

    private void UploadVertices()
    {
        Upload(VertexInput.Position, mesh.Vertices);
        Upload(VertexInput.Normal, mesh.Normals);
        Upload(VertexInput.Tangent, mesh.Tangents);
        Upload(VertexInput.Uv, mesh.Uvs);
        Upload(VertexInput.Color, mesh.Colors);
        Upload(VertexInput.DetailUv, mesh.DetailUvs);
        version = mesh.Version;
    }

    private void Upload<T>(uint input, T[] values)
        where T : unmanaged
    {
        // An array too short for the vertex count is treated as missing, since drawing would read
        // past its end; the constants set in Draw then apply.
        if (values.Length == 0 || values.Length < mesh.VertexCount)
        {
            gl.DisableVertexAttribArray(input);
            return;
        }
        if (vertexBuffers[input] == 0)
            vertexBuffers[input] = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffers[input]);
        gl.BufferData<T>(
            BufferTargetARB.ArrayBuffer,
            values,
            version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw
        );
        gl.EnableVertexAttribArray(input);
        // The number of components follows from the type, so T must consist of floats: 12 bytes
        // make 3. A stride of zero means tightly packed.
        gl.VertexAttribPointer(input, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
    }

    private void UploadTriangles()
    {
        subMeshes = [.. mesh.SubMeshes];
        // Joined in sub-mesh order, which the index offset in Draw relies on; a single array is
        // sent without copying.
        int[] indices = subMeshes is [var only] ? only : [.. subMeshes.SelectMany(triangles => triangles)];
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
