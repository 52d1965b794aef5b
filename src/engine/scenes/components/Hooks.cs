namespace Tamblewick.Engine;

/// <summary>A component's hooks. Each is named as its method is, without the "On".</summary>
[Flags]
enum Hooks
{
    Created = 1 << 0,
    Activated = 1 << 1,
    Started = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    EnterView = 1 << 6,
    LeaveView = 1 << 7,
    AppPaused = 1 << 8,
    Deactivated = 1 << 9,
    Destroyed = 1 << 10,
    TouchEnter = 1 << 11,
    HitEnter = 1 << 12,
}
