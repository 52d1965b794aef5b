/*
 * Reflects over a component class once and caches its overridden hooks as flags.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tamblewick.Engine;

/// <summary>Finds out, once for each class, which hooks it overrides.</summary>
static class HookTable
{
    static readonly ConcurrentDictionary<Type, Hooks> overridden = new();

    public static Hooks OverriddenBy(Type type) => overridden.GetOrAdd(type, Inspect);

    /// <summary>
    /// An override's base definition leads back to Component, and its name without "On" must be a
    /// Hooks member, or Enum.Parse throws: OnFrame gives Frame.
    /// </summary>
    static Hooks Inspect(Type type) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component))
            .Aggregate(default(Hooks), (hooks, method) => hooks | Enum.Parse<Hooks>(method.Name["On".Length..]));
}
