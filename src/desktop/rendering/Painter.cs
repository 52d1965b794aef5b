using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>Draws the current application as it stands: the cameras' pictures, the world, and the interface over it.</summary>
public sealed class Painter
{
    readonly GL gl;
    readonly TextureCache textures;
    readonly WorldPainter world;
    readonly InterfacePass overlay;
    readonly Shot shot = new();

    public Painter(GL gl)
    {
        (this.gl, textures) = (gl, new TextureCache(gl));
        (world, overlay) = (new WorldPainter(gl, textures), new InterfacePass(gl, textures));
        Device = gl.GetStringS(StringName.Renderer);
        // A processor draws about a tenth of the triangles that the weakest graphics card does.
        var isSoftware = Device.Contains("llvmpipe") || Device.Contains("softpipe") || Device.Contains("Software");
        CoarseBelowPixels = isSoftware ? 96 : 24;
    }

    /// <summary>The name of the graphics card, or of the software that stands in for one.</summary>
    public string Device { get; }

    /// <summary>Things that are smaller than this on the surface are drawn with their coarse meshes.</summary>
    public int CoarseBelowPixels { get; set; }

    /// <param name="framebuffer">0 for the window.</param>
    public void Paint(uint framebuffer, Viewport viewport)
    {
        overlay.Collect(viewport);
        foreach (var camera in Roster.Of<Camera>())
        {
            if (camera.Target is null || !overlay.Shows(camera.Target))
                continue;
            var target = textures.TargetOf(camera.Target);
            Clear(target.Framebuffer, target.Viewport, alpha: 0);
            PaintWorld(camera, target.Viewport);
            target.Resolve();
        }

        Clear(framebuffer, viewport, alpha: 1);
        if (Camera.Main is { } main)
            PaintWorld(main, viewport);
        overlay.Draw(viewport);

        textures.Age();
        world.Age();
    }

    void PaintWorld(Camera camera, Viewport viewport) => world.Paint(shot.Take(camera, (float)CoarseBelowPixels / viewport.Height));

    void Clear(uint framebuffer, Viewport viewport, float alpha)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.ClearColor(0, 0, 0, alpha);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
