namespace Tamblewick.Engine;

/// <summary>A texture with the size that it has on the screen when nothing stretches it.</summary>
public sealed record Sprite(Texture Texture, Vector2 Size)
{
    /// <summary>The left, bottom, right and top margins that keep their size when the sprite is stretched, in the units of its size.</summary>
    public Vector4 Border { get; init; }
}
