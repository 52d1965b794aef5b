namespace Tamblewick.Engine;

/// <summary>A texture that a camera draws into. Its size is in units of the screen: give it the size at which it is shown.</summary>
public sealed class CameraPicture(int width, int height) : Texture(width, height, pixels => pixels.Clear());
