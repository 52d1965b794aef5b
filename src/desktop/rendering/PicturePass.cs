using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>Paints the pictures that a shot's album asks for, and shows its small figures as them.</summary>
sealed unsafe class PicturePass(GL gl, MeshPass meshes, FlatPass flats)
{
    readonly ShaderProgram figure = new(gl, "flat", "FIGURE");
    readonly Dictionary<Album, Sheet> sheets = [];
    // A band of pictures, painted multisampled as the meshes on the screen are, then copied into the album's sheet and shrunk there.
    readonly Lazy<RenderTarget> easel = new(() => new RenderTarget(gl, Album.SlotsInABand * Album.Largest, Album.Largest));
    readonly Sitting[] rehearsal = [Album.Rehearsal];
    bool isRehearsing;

    /// <summary>Paints the rehearsal into the album's first slot at the next <see cref="Paint"/>, and shows it at the next <see cref="Draw"/>.</summary>
    public void Rehearse() => isRehearsing = true;

    /// <summary>Paints what the album asks for. This binds surfaces of its own, so it comes before the shot's surface is bound.</summary>
    public void Paint(Album album)
    {
        // Once an album has a sheet, its passes are ready, and the rehearsal would paint over a picture in use.
        if (isRehearsing && !sheets.ContainsKey(album))
            Paint(album, rehearsal);
        Paint(album, album.Sittings);
    }

    void Paint(Album album, ReadOnlySpan<Sitting> sittings)
    {
        if (sittings.IsEmpty)
            return;
        var stage = album.Stage ?? new Stage(Lighting.Daylight, -Vector3.Forward, Lighting.Daylight.ToSun);
        var easel = this.easel.Value;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, easel.Framebuffer);
        gl.Viewport(0, 0, (uint)easel.Viewport.Width, (uint)easel.Viewport.Height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        foreach (ref readonly var sitting in sittings)
        {
            gl.Viewport(Album.AreaOf(sitting.Slot, 0).X, 0, Album.Largest, Album.Largest);
            meshes.Begin(sitting.ViewProjection * WorldPainter.ToGlDepth, stage.ToEye, stage.ToSun, stage.Lighting);
            foreach (var piece in sitting.Pieces)
                meshes.Draw(piece);
        }
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);

        // The sittings are neighbours in one band, so each size of them all is one copy. A linear halving is the mean of each four pixels.
        var sheet = SheetOf(album);
        var first = sittings[0].Slot;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, easel.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, sheet.Framebuffer);
        var largest = Album.AreaOf(first, 0);
        Copy((largest.X, 0, largest.Size), largest, sittings.Length, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, sheet.Framebuffer);
        Copy(largest, Album.AreaOf(first, 1), sittings.Length, BlitFramebufferFilter.Linear);
        Copy(Album.AreaOf(first, 1), Album.AreaOf(first, 2), sittings.Length, BlitFramebufferFilter.Linear);
    }

    /// <summary>Draws the shot's pictures into the bound surface, among its opaque meshes.</summary>
    public void Draw(Shot shot, in Matrix4x4 viewProjection)
    {
        // A rehearsal shows one quad with no area, which readies the pass and draws nothing.
        var corners = shot.Flats.PictureCorners.IsEmpty && isRehearsing ? stackalloc FlatVertex[4] : shot.Flats.PictureCorners;
        isRehearsing = false;
        if (corners.IsEmpty || !sheets.TryGetValue(shot.Album, out var sheet))
            return;
        var multisampled = gl.GetInteger(GetPName.SampleBuffers) > 0;
        figure.Use();
        figure.Set("viewProjection", viewProjection);
        // With four samples, less than an eighth covers none of them; the colour of such faint rims is mostly rounding.
        figure.Set("solidFrom", multisampled ? 1 / 8f : 0.5f);
        gl.BindTexture(TextureTarget.Texture2D, sheet.Texture);
        if (multisampled)
            gl.Enable(EnableCap.SampleAlphaToCoverage);
        flats.Draw(corners, figure);
        gl.Disable(EnableCap.SampleAlphaToCoverage);
    }

    Sheet SheetOf(Album album)
    {
        if (!sheets.TryGetValue(album, out var sheet))
            sheets[album] = sheet = new Sheet(gl);
        return sheet;
    }

    // Copies a run of neighbouring pictures of one size to the same run of another.
    void Copy((int X, int Y, int Size) from, (int X, int Y, int Size) to, int count, BlitFramebufferFilter filter) =>
        gl.BlitFramebuffer(from.X, from.Y, from.X + count * from.Size, from.Y + from.Size, to.X, to.Y, to.X + count * to.Size,
            to.Y + to.Size, ClearBufferMask.ColorBufferBit, filter);

    /// <summary>The album's texture, which lives as long as the album, since the album remembers what it has painted there.</summary>
    sealed class Sheet
    {
        public Sheet(GL gl)
        {
            Texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, Texture);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Album.Width, Album.Height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, null);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
            Framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
            // The rims between the pictures are never painted, and filtering reaches them.
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        public uint Texture { get; }
        public uint Framebuffer { get; }
    }
}
