/*
 * Draws quads from one vertex buffer, which each upload overwrites, and one index buffer, which
 * grows as needed. In a frame, quads with a caller's own program come first, then Begin draws the
 * shadows and leaves the other corners uploaded. Each veil then draws its own range of those
 * corners, so no other upload may come between.
 */
using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>Draws a shot's flat quads.</summary>
sealed unsafe class FlatPass
{
    static readonly int[] quadCorners = [0, 1, 2, 0, 2, 3];

    readonly GL gl;
    readonly TextureCache textures;
    readonly ShaderProgram plain, textured, shadow;
    readonly uint layout, vertices;
    /// <summary>
    /// How many quads the index buffer covers; it never shrinks.
    /// </summary>
    int indexedQuads;

    public FlatPass(GL gl, TextureCache textures)
    {
        (this.gl, this.textures, layout, vertices) = (gl, textures, gl.GenVertexArray(), gl.GenBuffer());
        (plain, textured, shadow) = (new(gl, "flat"), new(gl, "flat", "TEXTURED"), new(gl, "flat", "SHADOW"));
        gl.BindVertexArray(layout);
        // The vertex array remembers this binding, so Upload can refill the indices after binding
        // only the layout.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // The offsets are bytes into FlatVertex: three floats end at 12 and two more at 20, where
        // the colour starts.
        gl.FloatInput<FlatVertex>(0, count: 3, offset: 0);
        gl.FloatInput<FlatVertex>(1, count: 2, offset: 12);
        gl.ColorInput<FlatVertex>(2, offset: 20);
    }

    /// <summary>Draws the shadows, and makes the other quads ready for <see cref="Draw(in Veil)"/>.</summary>
    public void Begin(Flats flats, in Matrix4x4 viewProjection)
    {
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[plain, textured, shadow])
        {
            program.Use();
            program.Set("viewProjection", viewProjection);
        }
        Upload(flats.ShadowCorners);
        Draw(shadow, 0, flats.ShadowCorners.Length);
        Upload(flats.Corners);
    }

    /// <summary>Draws quads of their own, before <see cref="Begin"/>, with a program that the caller has made ready.</summary>
    public void Draw(ReadOnlySpan<FlatVertex> corners, ShaderProgram program)
    {
        Upload(corners);
        Draw(program, 0, corners.Length);
    }

    public void Draw(in Veil veil)
    {
        if (veil.Texture is not null)
            textures.Bind(veil.Texture);
        Draw(veil.Texture is null ? plain : textured, veil.FirstCorner, veil.CornerCount);
    }

    void Upload(ReadOnlySpan<FlatVertex> corners)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        // Grows to twice the need, so that slowly rising counts seldom rebuild it: 400 corners are
        // 100 quads, which makes room for 200, enough up to 800 corners.
        if (corners.Length <= 4 * indexedQuads)
            return;
        indexedQuads = corners.Length / 2;
        var indices = new int[6 * indexedQuads];
        // Index 7 belongs to quad 1 and is its second entry, so it becomes 4 + 1 = 5.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + quadCorners[i % 6];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    void Draw(ShaderProgram program, int firstCorner, int cornerCount)
    {
        program.Use();
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(layout);
        // The first corner is added to every index, so any range can use the indices from their
        // start: 8 corners from corner 20 take 12 indices, reaching corners 20 to 27.
        gl.DrawElementsBaseVertex(PrimitiveType.Triangles, (uint)(cornerCount / 4 * 6), DrawElementsType.UnsignedInt, null, firstCorner);
    }
}
