namespace Tamblewick.Engine;

/// <summary>Decides what a node collides with, and which queries and cameras see it.</summary>
public enum Layer : byte
{
    Default,
    IgnoreRaycast,
    Player,
    Movable,
    OutsideScreen,
    OutsideScreenEnvironment,
    IgnorePlayerCollision,
    Border,
    CameraBlocker,
    RenderTexture,
}
