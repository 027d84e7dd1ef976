namespace Quorvane.Engine;

/// <summary>One sub-mesh at one place.</summary>
public readonly record struct MeshDraw(
    Mesh Mesh,
    int SubMesh,
    Material Material,
    PropertyBlock? Overrides,
    Matrix4x4 Matrix
);
