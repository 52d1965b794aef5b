/*
 * Draws each batch as many copies of one mesh, in portions small enough to keep a software
 * renderer's threads supplied. Begin sets camera and light for all Draw calls that follow, until
 * the next Begin replaces them. Draw fetches the mesh's buffers from a cache, which uploads them
 * on first use, and DrawCopies refills the one instance buffer that all meshes share. Age lets the
 * cache free meshes that have gone undrawn for long.
 */
using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>Draws batches of meshes with instanced calls.</summary>
sealed unsafe class MeshPass
{
    readonly GL gl;
    readonly TextureCache textures;
    readonly ShaderProgram plain, textured;
    readonly GpuCache<Mesh, GpuMesh> meshes;
    readonly uint instanceBuffer;
    readonly int trianglesPerPortion;
    int unflushedTriangles;

    public MeshPass(GL gl, TextureCache textures, GraphicsDevice device)
    {
        (this.gl, this.textures, instanceBuffer, trianglesPerPortion) = (gl, textures, gl.GenBuffer(), device.TrianglesPerPortion);
        (plain, textured) = (new ShaderProgram(gl, "mesh"), new ShaderProgram(gl, "mesh", "TEXTURED"));
        meshes = new(mesh => new GpuMesh(gl, mesh, instanceBuffer));
    }

    public void Begin(Shot shot, in Matrix4x4 viewProjection) =>
        Begin(viewProjection, Vector3.Transform(-Vector3.Forward, shot.Rotation), shot.ToSun, shot.Lighting);

    public void Begin(in Matrix4x4 viewProjection, Vector3 toEye, Vector3 toSun, Lighting lighting)
    {
        unflushedTriangles = 0;
        // Each program keeps its own uniforms, and Draw chooses between the two for each batch, so
        // both need them.
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[plain, textured])
        {
            program.Use();
            program.Set("viewProjection", viewProjection);
            program.Set("toEye", toEye);
            program.Set("toSun", toSun);
            program.Set("sun", lighting.Sun.Rgb);
            program.Set("fromSky", lighting.FromSky.Rgb);
            program.Set("fromGround", lighting.FromGround.Rgb);
        }
    }

    public void Draw(MeshBatch batch)
    {
        var (mesh, texture, isUnlit) = batch.Surface;
        var program = texture is null ? plain : textured;
        program.Use();
        // The value stays in the program from batch to batch, so it is set even when it is 0.
        program.Set("unlit", isUnlit ? 1 : 0);
        if (texture is not null)
            textures.Bind(texture);

        gl.Enable(EnableCap.CullFace);
        gl.BindVertexArray(meshes[mesh].Layout);
        // A vertex array does not remember this binding, and a mesh uploaded just now has changed
        // it.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // With 32,000 triangles to a portion, a mesh of 500 goes out 64 copies at a time, so 200
        // copies make calls of 64, 64, 64 and 8. A mesh of 40,000 would give 0 and the loop would
        // never advance, hence at least one copy.
        var portion = Math.Max(1, trianglesPerPortion / Math.Max(1, mesh.TriangleCount));
        for (var left = batch.Instances; !left.IsEmpty; left = left[Math.Min(portion, left.Length)..])
            DrawCopies(mesh, left[..Math.Min(portion, left.Length)]);
    }

    public void Age() => meshes.Age();

    void DrawCopies(Mesh mesh, ReadOnlySpan<MeshInstance> copies)
    {
        // Replaces the contents but keeps the buffer's name, so every mesh's layout still points
        // at it.
        gl.BufferData(BufferTargetARB.ArrayBuffer, copies, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedShort, null,
            (uint)copies.Length);
        unflushedTriangles += copies.Length * mesh.TriangleCount;
        // Small batches add up until they pass half a portion. At 32,000, a call of 64 copies of
        // 500 triangles is flushed at once, while 8 copies, 4,000 triangles, wait for later calls.
        if (unflushedTriangles <= trianglesPerPortion / 2)
            return;
        gl.Flush();
        unflushedTriangles = 0;
    }

    sealed class GpuMesh : IDisposable
    {
        readonly GL gl;
        readonly uint vertices, indices;

        public GpuMesh(GL gl, Mesh mesh, uint instanceBuffer)
        {
            (this.gl, Layout, vertices, indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
            // Bound before the index buffer, because the vertex array records that binding, and
            // drawing relies on it to find the indices.
            gl.BindVertexArray(Layout);
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
            gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
            gl.FloatInput<Vertex>(0, count: 3, offset: 0);
            gl.FloatInput<Vertex>(1, count: 3, offset: 12);
            gl.FloatInput<Vertex>(2, count: 2, offset: 24);
            gl.ColorInput<Vertex>(3, offset: 32);

            // From here the inputs read the shared buffer, and advance once per copy instead of
            // once per vertex.
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
            gl.FloatInput<MeshInstance>(4, count: 4, offset: 0, perInstance: true);
            gl.FloatInput<MeshInstance>(5, count: 4, offset: 16, perInstance: true);
            gl.FloatInput<MeshInstance>(6, count: 4, offset: 32, perInstance: true);
            gl.ColorInput<MeshInstance>(7, offset: 48, perInstance: true);
        }

        public uint Layout { get; }

        /// <summary>
        /// Leaves the instance buffer alone, since it belongs to the pass and the other meshes
        /// still read from it.
        /// </summary>
        public void Dispose()
        {
            gl.DeleteVertexArray(Layout);
            gl.DeleteBuffers([vertices, indices]);
        }
    }
}
