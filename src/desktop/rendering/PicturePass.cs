using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>
/// Paints the pictures that a shot's album asks for, and shows its small figures as them. A software renderer makes its caller wait
/// whenever a drawing reads a surface that is still being filled, and for all that was handed to it before: so pictures are painted
/// on the easel after a frame's drawing, moved to the sheet after the next, and shown in the one after that, when the driver has
/// finished each step long since. Painted and shown in one frame, pictures held that frame up by milliseconds.
/// </summary>
sealed unsafe class PicturePass(GL gl, MeshPass meshes, FlatPass flats)
{
    readonly ShaderProgram figure = new(gl, "flat", "FIGURE");
    readonly Dictionary<Album, Sheet> sheets = [];
    readonly Lazy<Easel> easel = new(() => new Easel(gl));
    readonly Sitting[] rehearsal = [Album.Rehearsal];
    bool isRehearsing, showsRehearsal;
    // The run of slots on the easel that has yet to reach its album's sheet.
    (Sheet Sheet, int FirstSlot, int Count)? onEasel;

    /// <summary>
    /// Paints the rehearsal into the album's first slot at the next <see cref="Paint"/>, and shows it at the <see cref="Draw"/> after.
    /// </summary>
    public void Rehearse() => isRehearsing = true;

    /// <summary>
    /// Moves the last painting to its sheet, and paints what the album asks for on the easel. This binds surfaces of its own, and
    /// comes after the shot's drawing: the album shows none of these pictures before its shot after next.
    /// </summary>
    public void Paint(Album album)
    {
        // Once an album has a sheet, its passes are ready, and the rehearsal would paint over a picture in use. A rehearsal is not
        // in play, so it waits for the driver at once, and readies every pass in that frame.
        if (isRehearsing && !sheets.ContainsKey(album))
        {
            Paint(album, rehearsal);
            Shrink();
            (isRehearsing, showsRehearsal) = (false, true);
        }
        Shrink();
        Paint(album, album.TakeSittings());
    }

    void Paint(Album album, ReadOnlySpan<Sitting> sittings)
    {
        if (sittings.IsEmpty)
            return;
        var stage = album.Stage ?? new Stage(Lighting.Daylight, -Vector3.Forward, Lighting.Daylight.ToSun);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, easel.Value.Framebuffer);
        gl.Viewport(0, 0, Easel.Width, Album.Largest);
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
        // The sittings are neighbours in one band, so each size of them all is one drawing.
        onEasel = (SheetOf(album), sittings[0].Slot, sittings.Length);
    }

    void Shrink()
    {
        if (onEasel is not var (sheet, firstSlot, count))
            return;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sheet.Framebuffer);
        easel.Value.Shrink(firstSlot, count);
        onEasel = null;
    }

    /// <summary>Draws the shot's pictures into the bound surface, among its opaque meshes.</summary>
    public void Draw(Shot shot, in Matrix4x4 viewProjection)
    {
        // A rehearsal shows one quad with no area, which readies the pass and draws nothing.
        var corners = shot.Flats.PictureCorners.IsEmpty && showsRehearsal ? stackalloc FlatVertex[4] : shot.Flats.PictureCorners;
        showsRehearsal = false;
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
