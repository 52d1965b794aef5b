namespace Tamblewick.Engine;

/// <summary>How a surface looks: its colour and texture multiply the mesh's own colours. Equal materials draw together.</summary>
public sealed record Material
{
    /// <summary>Lit, opaque, and in the mesh's own colours.</summary>
    public static Material Plain { get; } = new();

    public Color Color { get; init; } = Color.White;
    public Texture? Texture { get; init; }
    public bool IsTransparent { get; init; }
    public bool IsUnlit { get; init; }
}
