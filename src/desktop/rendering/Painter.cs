using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>Draws the current application as it stands: the cameras' pictures, the world, and the interface over it.</summary>
public sealed class Painter
{
    readonly GL gl;
    readonly TextureCache textures;
    readonly WorldPainter world;
    readonly InterfacePass overlay;
    readonly Shot shot, pictureShot;
    int paintings;
    bool hasRehearsed;
    Camera? main;
    Viewport? gatheredFor;
    // A surface may pass from one picture to another, so what was filmed is known by both.
    List<(CameraPicture Picture, RenderTarget Surface)> filmed = [], filming = [];
    (Application, long)? filmedIn;

    public Painter(GL gl)
    {
        (this.gl, textures, Device) = (gl, new TextureCache(gl, IsShown), GraphicsDevice.Of(gl));
        (world, overlay) = (new WorldPainter(gl, textures, Device), new InterfacePass(gl, textures));
        (shot, pictureShot) = (new Shot(Device.Detail), new Shot(Device.Detail));
        Glance = new Glance(gl);
    }

    public GraphicsDevice Device { get; }

    /// <summary>A small picture of the screen, a few frames old, for the bars beside the window's picture.</summary>
    internal Glance Glance { get; }

    /// <summary>What the main camera saw when it was last painted.</summary>
    public Shot World => shot;

    /// <summary>
    /// Sees what the main camera and the interface show. That asks nothing of the driver, so it may run while the driver still fills
    /// the last picture. <see cref="Paint"/> does it itself if it was not done for the same viewport.
    /// </summary>
    public void Gather(Viewport viewport)
    {
        textures.Density = viewport.Density;
        overlay.Collect(viewport);
        main = overlay.HidesWorld ? null : Camera.Main;
        if (main is not null)
            shot.Take(main, viewport.Height);
        gatheredFor = viewport;
    }

    /// <summary>Draws into a framebuffer, and hands the work to the driver without waiting for it to be done.</summary>
    /// <param name="framebuffer">0 for the window.</param>
    public void Paint(uint framebuffer, Viewport viewport)
    {
        if (gatheredFor != viewport)
            Gather(viewport);
        gatheredFor = null;
        Film();
        PaintGlance();

        // Not in the first picture, which would then show later. Only the main camera's shot shows small figures as pictures.
        if (++paintings > 1 && main is not null && Device.Detail.Pictures && !hasRehearsed)
        {
            world.Rehearse();
            hasRehearsed = true;
        }
        Clear(framebuffer, viewport, alpha: 1);
        if (main is not null)
            world.Paint(shot, viewport);
        overlay.Draw(viewport);
        if (main is not null)
            world.Prepare(shot);

        textures.Age();
        world.Age();
        // A software renderer fills the picture on its own threads from here, while the caller gets on with the next step.
        gl.Flush();
    }

    /// <summary>
    /// Films every camera whose picture the interface shows. From one frame to the next, a picture shows what was filmed in the frame
    /// before, which the driver has finished by now: one filmed and shown in the same frame keeps the caller waiting while a software
    /// renderer draws it, for milliseconds in every frame that it is on the screen. A picture newly shown, or shown after a gap, is
    /// filmed and shown at once.
    /// </summary>
    void Film()
    {
        var frame = (Application.Current, Time.Frame);
        var isNextFrame = filmedIn == (frame.Current, frame.Frame - 1);
        if (isNextFrame)
        {
            foreach (var (_, target) in filmed)
                target.Resolve();
        }
        filming.Clear();
        foreach (var camera in Roster.Of<Camera>())
        {
            if (camera.Target is null || !overlay.Shows(camera.Target))
                continue;
            var target = textures.TargetOf(camera.Target);
            world.Prepare(pictureShot.Take(camera, target.Viewport.Height));
            Clear(target.Framebuffer, target.Viewport, alpha: 0);
            world.Paint(pictureShot, target.Viewport);
            if (!isNextFrame || !filmed.Contains((camera.Target, target)))
                target.Resolve();
            filming.Add((camera.Target, target));
        }
        (filmed, filming, filmedIn) = (filming, filmed, frame);
    }

    // Before the window's picture, so that the window's surface is bound only once in the frame, for it and then for the bars.
    void PaintGlance()
    {
        if (Glance.Begin() is not { } share)
            return;
        if (share == 0)
        {
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        if (main is not null)
            world.PaintShare(shot, Glance.Viewport, share, Glance.Shares);
        // Only an interface that fills the screen: over the world it is a few small panels, and drawing it a second time cost frames of
        // a match milliseconds now and then.
        if (share == Glance.Shares - 1 && main is null)
            overlay.Draw(Glance.Viewport);
    }

    bool IsShown(CameraPicture picture) => overlay.Shows(picture);

    void Clear(uint framebuffer, Viewport viewport, float alpha)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.ClearColor(0, 0, 0, alpha);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
