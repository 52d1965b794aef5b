using System.Collections.Concurrent;
using System.Reflection;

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

/// <summary>Finds out, once for each class, which hooks it overrides.</summary>
static class HookTable
{
    static readonly ConcurrentDictionary<Type, Hooks> overridden = new();

    public static Hooks OverriddenBy(Type type) => overridden.GetOrAdd(type, Inspect);

    static Hooks Inspect(Type type) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component))
            .Aggregate(default(Hooks), (hooks, method) => hooks | Enum.Parse<Hooks>(method.Name["On".Length..]));
}
