using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>Draws what one camera sees into the bound surface: scenery, the sky behind it, crowds, then all that is see-through.</summary>
sealed class WorldPainter
{
    const int Crowd = 50;

    readonly MeshPass meshes;
    readonly FlatPass flats;
    readonly PicturePass pictures;
    readonly GL gl;
    readonly ShaderProgram sky;
    readonly uint noVertices;

    public WorldPainter(GL gl, TextureCache textures, GraphicsDevice device)
    {
        (this.gl, sky, noVertices) = (gl, new ShaderProgram(gl, "sky"), gl.GenVertexArray());
        (meshes, flats) = (new MeshPass(gl, textures, device), new FlatPass(gl, textures));
        pictures = new PicturePass(gl, meshes, flats);
    }

    /// <summary>The engine's depth runs from 0 to 1, and OpenGL's from -1 to 1.</summary>
    public static Matrix4x4 ToGlDepth { get; } = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    /// <summary>
    /// Paints the pictures that the album's later shots will show. It binds surfaces of its own, so it comes after the shot's.
    /// </summary>
    public void Prepare(Shot shot) => pictures.Paint(shot.Album);

    /// <summary>Readies the passes of the pictures in the next shot painted, so that no frame of play waits for that.</summary>
    public void Rehearse() => pictures.Rehearse();

    public void Paint(Shot shot, Viewport viewport)
    {
        var isSkyPlain = shot.Background.Top == shot.Background.Bottom;
        if (isSkyPlain)
            Fill(viewport, shot.Background.Top.Premultiplied());
        var viewProjection = shot.ViewProjection * ToGlDepth;
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        meshes.Begin(shot, viewProjection);
        // Scenery and sky are many pixels for few triangles, so their filling goes on while the crowds are being placed.
        var solids = shot.Solids;
        for (; solids is [{ Instances.Length: < Crowd } scenery, ..]; solids = solids[1..])
            meshes.Draw(scenery);
        if (!isSkyPlain)
            PaintSky(shot.Background);
        foreach (var crowd in solids)
            meshes.Draw(crowd);
        pictures.Draw(shot, viewProjection);

        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        flats.Begin(shot.Flats, viewProjection);
        foreach (ref readonly var veil in shot.Veils)
        {
            if (veil.Mesh is null)
                flats.Draw(veil);
            else
                meshes.Draw(veil.Mesh);
        }

        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>
    /// Paints one share of the scenery that a shot sees into a small picture: every so many of its meshes, so that each frame pays for
    /// a few. Crowds are left out, since a figure there is smaller than a pixel. The last share adds the sky behind.
    /// </summary>
    public void PaintShare(Shot shot, Viewport viewport, int share, int shares)
    {
        var isSkyPlain = shot.Background.Top == shot.Background.Bottom;
        if (share == 0 && isSkyPlain)
            Fill(viewport, shot.Background.Top.Premultiplied());
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        meshes.Begin(shot, shot.ViewProjection * ToGlDepth);
        var solids = shot.Solids;
        for (var i = share; i < solids.Length && solids[i].Instances.Length < Crowd; i += shares)
            meshes.Draw(solids[i]);
        if (share == shares - 1 && !isSkyPlain)
            PaintSky(shot.Background);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    public void Age() => meshes.Age();

    // Clearing is all but free, whereas software pays for every pixel of a sky, even those that the ground hides.
    void Fill(Viewport viewport, Color color)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    void PaintSky(Sky background)
    {
        sky.Use();
        sky.Set("top", background.Top);
        sky.Set("bottom", background.Bottom);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
