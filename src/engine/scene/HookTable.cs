/*
 * Finds by reflection, and caches per concrete type, whether a component overrides the update
 * hooks; Lifecycle asks this when it enables or disables one.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Mirrowfen.Engine;

/// <summary>Which per-frame hooks a component type overrides, so that only those are called every frame.</summary>
static class HookTable
{
    readonly record struct Overrides(bool Update, bool LateUpdate);

    static readonly ConcurrentDictionary<Type, Overrides> table = new();

    public static bool HasUpdate(Component component) => Of(component.GetType()).Update;

    public static bool HasLateUpdate(Component component) => Of(component.GetType()).LateUpdate;

    static Overrides Of(Type type) => table.GetOrAdd(type, static t => new Overrides(
        Declares(t, nameof(Component.OnUpdate)), Declares(t, nameof(Component.OnLateUpdate))));

    /// <summary>
    /// GetMethod finds the most derived declaration, so an override inherited from an intermediate
    /// class counts too. NonPublic is needed because the hooks are protected internal.
    /// </summary>
    static bool Declares(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?.DeclaringType != typeof(Component);
}
