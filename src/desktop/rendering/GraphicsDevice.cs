using Silk.NET.OpenGL;

namespace Tamblewick.Desktop;

/// <summary>The graphics card, or the software that stands in for one, and how to get the most out of it.</summary>
public sealed record GraphicsDevice(string Name)
{
    public bool IsSoftware { get; } = Name.Contains("llvmpipe") || Name.Contains("softpipe") || Name.Contains("Software");

    /// <summary>A processor affords about 150,000 triangles a frame, and the weakest card ten times as many.</summary>
    public DetailBudget Detail => IsSoftware
        ? new(FineSceneryFrom: 96, MiddlingFiguresFrom: 27, MiddlingFigures: 80, CoarseFiguresFrom: 16, FullMiddlingFrom: 48,
            Pictures: true)
        : new(FineSceneryFrom: 24, MiddlingFiguresFrom: 16, MiddlingFigures: 1000);

    /// <summary>
    /// Software places triangles on our thread and fills them on the others, which start only at a flush. Handing a crowd over in
    /// portions keeps both busy, and takes a quarter off the frame.
    /// </summary>
    public int TrianglesPerPortion => IsSoftware ? 32_000 : int.MaxValue;

    public static GraphicsDevice Of(GL gl) => new(gl.GetStringS(StringName.Renderer));
}
