using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>Draws what one camera sees into the bound surface: solid meshes, the sky behind them, then all that is see-through.</summary>
sealed class WorldPainter(GL gl, TextureCache textures)
{
    // The engine's depth runs from 0 to 1, and OpenGL's from -1 to 1.
    static readonly Matrix4x4 toGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    readonly MeshPass meshes = new(gl, textures);
    readonly FlatPass flats = new(gl, textures);
    readonly ShaderProgram sky = new(gl, "sky");
    readonly uint noVertices = gl.GenVertexArray();

    public void Paint(Shot shot)
    {
        var viewProjection = shot.ViewProjection * toGlDepth;
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        meshes.Begin(shot, viewProjection);
        foreach (var batch in shot.Solids)
            meshes.Draw(batch);

        gl.DepthMask(false);
        PaintSky(shot.Background);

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

    public void Age() => meshes.Age();

    void PaintSky(Sky background)
    {
        if (background == Color.Clear)
            return;
        sky.Use();
        sky.Set("top", background.Top);
        sky.Set("bottom", background.Bottom);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
