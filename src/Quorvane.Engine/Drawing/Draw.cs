namespace Quorvane.Engine;

/// <summary>Drawing without a scene object for each thing drawn.</summary>
public static class Draw
{
    /// <summary>Draws a sub-mesh in this frame only, on its owner's layer and at its owner's place in a canvas.</summary>
    public static void Mesh(
        SceneObject owner,
        Mesh mesh,
        in Matrix4x4 matrix,
        Material material,
        int subMesh = 0,
        PropertyBlock? overrides = null
    ) => Stage.Current.Drawer.AddImmediate(owner, new(mesh, subMesh, material, overrides, matrix));

    /// <summary>Copies the screen; for use at the end of a frame.</summary>
    public static Bitmap ReadScreen() => Stage.Current.Host.Renderer.Read(null, Vector2Int.Zero, Screen.Size);
}
