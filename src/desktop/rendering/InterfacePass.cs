using Silk.NET.OpenGL;
using Texture = Tamblewick.Engine.Texture;

namespace Tamblewick.Desktop;

/// <summary>Draws the interface over whatever the bound framebuffer holds.</summary>
sealed unsafe class InterfacePass
{
    readonly GL gl;
    readonly Action<Texture> bindTexture;
    readonly DrawList list = new();
    readonly ShaderProgram plain, sprite, text;
    readonly uint vertexArray, vertexBuffer, glyphSheet;

    public InterfacePass(GL gl, Action<Texture> bindTexture)
    {
        (this.gl, this.bindTexture) = (gl, bindTexture);
        (plain, sprite, text) = (Compile(), Compile("SPRITE"), Compile("TEXT"));

        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        Describe(0, 2, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 2, VertexAttribPointerType.Float, offset: 8);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 16);
        Describe(3, 2, VertexAttribPointerType.Float, offset: 20);

        gl.BindTexture(TextureTarget.Texture2D, glyphSheet = gl.GenTexture());
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.R8, GlyphAtlas.Side, GlyphAtlas.Side, 0,
            PixelFormat.Red, PixelType.UnsignedByte, list.Glyphs.Pixels);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
    }

    /// <summary>How many draw calls the last picture took.</summary>
    public int DrawCalls => list.Batches.Length;

    public void Draw(Viewport viewport)
    {
        list.Build(viewport.Height / Screen.Size.Y);
        UploadNewGlyphs();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);

        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in list.Batches)
        {
            Clip(batch.Clip, viewport);
            Prepare(batch);
            gl.DrawArrays(PrimitiveType.Triangles, batch.FirstVertex, (uint)batch.VertexCount);
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    ShaderProgram Compile(params string[] defines)
    {
        var program = new ShaderProgram(gl, "interface", defines);
        program.Use();
        program.Set("screenSize", Screen.Size);
        return program;
    }

    void Describe(uint location, int count, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, normalized: true, (uint)sizeof(UiVertex), (void*)offset);
    }

    void UploadNewGlyphs()
    {
        if (list.Glyphs.TakeChangedRows() is not (var first, > 0 and var count))
            return;
        gl.BindTexture(TextureTarget.Texture2D, glyphSheet);
        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, first, GlyphAtlas.Side, (uint)count,
            PixelFormat.Red, PixelType.UnsignedByte, list.Glyphs.Pixels.AsSpan(first * GlyphAtlas.Side));
    }

    void Clip(Rect clip, Viewport viewport)
    {
        var density = new Vector2(viewport.Width, viewport.Height) / Screen.Size;
        var (min, max) = (Vector2.Round(clip.Min * density), Vector2.Round(clip.Max * density));
        gl.Scissor(viewport.X + (int)min.X, viewport.Y + (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    void Prepare(in UiBatch batch)
    {
        (batch.IsText ? text : batch.Texture is null ? plain : sprite).Use();
        if (batch.IsText)
            gl.BindTexture(TextureTarget.Texture2D, glyphSheet);
        else if (batch.Texture is not null)
            bindTexture(batch.Texture);
    }
}
