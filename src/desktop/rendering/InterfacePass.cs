/*
 * Blends the collected interface over the picture already in the framebuffer. Collect comes first:
 * HidesWorld, Shows and Draw all work from the list it built, and Draw may run more than once on
 * one list, as it does when Painter also paints its glance. Draw first brings the glyph sheet up
 * to date, then uploads the vertices of all batches together, and last walks the batches in order,
 * setting clip, program and texture for each.
 */
using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>Draws the interface over whatever the bound framebuffer holds.</summary>
sealed class InterfacePass
{
    readonly GL gl;
    readonly TextureCache textures;
    readonly DrawList list = new();
    readonly ShaderProgram plain, sprite, text;
    readonly uint vertexArray, vertexBuffer, glyphSheet;
    readonly List<PlacedGlyph> newGlyphs = [];
    int glyphRows;

    public InterfacePass(GL gl, TextureCache textures)
    {
        (this.gl, this.textures) = (gl, textures);
        (plain, sprite, text) = (Compile(), Compile("SPRITE"), Compile("TEXT"));

        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        // FloatInput and ColorInput describe whichever buffer is bound, so this comes before them.
        // Their offsets must follow the layout of UiVertex.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.FloatInput<UiVertex>(0, count: 2, offset: 0);
        gl.FloatInput<UiVertex>(1, count: 2, offset: 8);
        gl.ColorInput<UiVertex>(2, offset: 16);
        gl.FloatInput<UiVertex>(3, count: 2, offset: 20);

        gl.BindTexture(TextureTarget.Texture2D, glyphSheet = gl.GenTexture());
        // The default filter expects mipmaps, and without them the sheet would count as incomplete
        // and could not be sampled.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
    }

    public bool HidesWorld => list.HidesWorld;

    /// <summary>Collects what the next <see cref="Draw"/> will show.</summary>
    public void Collect(Viewport viewport) => list.Build(viewport.Density);

    public bool Shows(Texture texture)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.Texture == texture)
                return true;
        }
        return false;
    }

    public void Draw(Viewport viewport)
    {
        UploadNewGlyphs();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);

        gl.Enable(EnableCap.Blend);
        // Colours must come already multiplied by their alpha: half-opaque white is 0.5 in all
        // four channels, and over black gives 0.5.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in list.Batches)
        {
            Clip(batch.Clip, viewport);
            Prepare(batch);
            gl.DrawArrays(PrimitiveType.Triangles, batch.FirstVertex, (uint)batch.VertexCount);
        }
        // A clear obeys the scissor too, so if it stayed on, the next picture would be cleared
        // only inside the last batch's clip.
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

    // The sheet has only the rows that the glyphs fill, and is made anew, larger, when they fill more.
    void UploadNewGlyphs()
    {
        var glyphs = list.Glyphs;
        if (glyphs.Rows != glyphRows)
        {
            gl.BindTexture(TextureTarget.Texture2D, glyphSheet);
            MakeGlyphSheet(glyphRows = glyphs.Rows);
            // A new sheet is filled from all placed glyphs, so the queue is only emptied here, or
            // the next call would upload the same glyphs again.
            while (glyphs.TakeNewlyPlaced(out _))
            {
            }
            Upload(glyphs.Placed);
        }
        else if (glyphs.TakeNewlyPlaced(out var glyph))
        {
            gl.BindTexture(TextureTarget.Texture2D, glyphSheet);
            newGlyphs.Clear();
            // The condition above has already taken the first glyph, so it is added before another
            // is asked for.
            do
                newGlyphs.Add(glyph);
            while (glyphs.TakeNewlyPlaced(out glyph));
            Upload(newGlyphs);
        }
    }

    void Upload(IReadOnlyList<PlacedGlyph> glyphs)
    {
        // A field's rows are as wide as the field, not padded to four bytes.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, glyph.X, glyph.Y, (uint)glyph.Width, (uint)glyph.Height,
                PixelFormat.Red, PixelType.UnsignedByte, glyph.Field.Span);
        }
        // Back to OpenGL's default, which other uploads may count on.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
    }

    // Filtering reaches a pixel past each glyph's field, so the sheet between the fields must read as far outside: zero.
    // A band at a time, since a whole sheet of zeros would be megabytes of garbage.
    void MakeGlyphSheet(int rows)
    {
        // Each step writes a full band, so rows must be a multiple of 64: 128 rows take two steps,
        // while 100 would make the second reach past the sheet and fail.
        const int Band = 64;
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.R8, GlyphAtlas.Side, (uint)rows, 0,
            PixelFormat.Red, PixelType.UnsignedByte, null);
        var zeros = new byte[GlyphAtlas.Side * Band];
        for (var y = 0; y < rows; y += Band)
            gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, y, GlyphAtlas.Side, Band, PixelFormat.Red, PixelType.UnsignedByte, zeros);
        text.Use();
        // The sheet's height as a share of its width, which changes only when the sheet is remade.
        text.Set("sheetRows", (float)rows / GlyphAtlas.Side);
    }

    void Clip(Rect clip, Viewport viewport)
    {
        var density = new Vector2(viewport.Width, viewport.Height) / Screen.Size;
        // Rounds the edges and not the size, so clips that share an edge still meet at the same
        // pixel. At a density of 1.5, clips from 0 to 5 and from 5 to 9 become 0 to 8 and 8 to 14.
        var (min, max) = (Vector2.Round(clip.Min * density), Vector2.Round(clip.Max * density));
        gl.Scissor(viewport.X + (int)min.X, viewport.Y + (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    void Prepare(in UiBatch batch)
    {
        (batch.IsText ? text : batch.Texture is null ? plain : sprite).Use();
        if (batch.IsText)
            gl.BindTexture(TextureTarget.Texture2D, glyphSheet);
        else if (batch.Texture is not null)
            textures.Bind(batch.Texture);
    }
}
