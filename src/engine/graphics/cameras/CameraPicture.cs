namespace Tamblewick.Engine;

/// <summary>A texture that a camera draws into. It is transparent until one does.</summary>
public sealed class CameraPicture(int width, int height) : Texture(width, height, () => new byte[4 * width * height]);
