using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>The graphics card, or the software that stands in for one, and how to get the most out of it.</summary>
public sealed record GraphicsDevice(string Name)
{
    public bool IsSoftware { get; } = Name.Contains("llvmpipe") || Name.Contains("softpipe") || Name.Contains("Software");

    /// <summary>Things smaller than this are drawn coarse. A processor affords far fewer triangles than any card.</summary>
    public int CoarseBelowPixels => IsSoftware ? 96 : 24;

    /// <summary>
    /// Software places triangles on our thread and fills them on the others, which start only at a flush. Handing a crowd over in
    /// portions keeps both busy, and takes a quarter off the frame.
    /// </summary>
    public int TrianglesPerPortion => IsSoftware ? 20_000 : int.MaxValue;

    public static GraphicsDevice Of(GL gl) => new(gl.GetStringS(StringName.Renderer));
}
