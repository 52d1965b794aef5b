namespace Tamblewick.Engine;

/// <summary>A texture with the size that it has on the screen when nothing stretches it.</summary>
public sealed record Sprite(Texture Texture, Vector2 Size)
{
    /// <summary>The left, bottom, right and top margins that do not stretch with the sprite, in the units of its size.</summary>
    public Vector4 Border { get; init; }
}
