using System.Runtime.InteropServices;

namespace Tamblewick.Engine;

/// <summary>Where one copy of a mesh stands, and its premultiplied tint. The matrix is kept as columns, less the constant fourth.</summary>
public readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, uint Tint)
{
    internal static MeshInstance At(in Matrix4x4 place, Color tint)
    {
        var columns = Matrix4x4.Transpose(place);
        return new MeshInstance(columns.X, columns.Y, columns.Z, tint.Premultiplied().Packed);
    }
}

/// <summary>What copies of a mesh must share to be drawn at once. Colour is not part of it, since each copy carries its own.</summary>
public readonly record struct Surface(Mesh Mesh, Texture? Texture, bool IsUnlit);

/// <summary>Copies of a mesh that take one draw call.</summary>
public sealed class MeshBatch
{
    readonly List<MeshInstance> instances = [];

    public Surface Surface { get; private set; }
    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    internal MeshBatch Reset(Surface surface)
    {
        Surface = surface;
        instances.Clear();
        return this;
    }

    internal void Add(in MeshInstance instance) => instances.Add(instance);
}
