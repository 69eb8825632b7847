using System.Reflection;

namespace Mirrowfen.Game;

/// <summary>
/// Calls a method, or sets a member, at the end of a path of member names from an authored object; buttons, events and
/// animation events are wired to its triggers. The path is resolved once, when the trigger is created.
/// </summary>
public sealed partial class ActionTrigger : Component
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public TriggerChain target = new();

    public void Trigger() => target.Trigger();

    public void Trigger(string? data) => target.Trigger(data);

    public void Trigger(bool data) => target.Trigger(data);

    public void Trigger(object? data) => target.Trigger(data);

    /// <summary>The names a path may walk through on the type: members that can be read.</summary>
    public static List<string> Options(Type type) =>
        Fields(type).Select(f => f.Name)
            .Concat(type.GetProperties(Members).Where(p => p.CanRead && p.GetIndexParameters().Length == 0).Select(p => p.Name))
            .Concat(Methods(type).Where(m => m.ReturnType != typeof(void) && m.GetParameters().Length == 0).Select(m => m.Name))
            .Distinct().ToList();

    /// <summary>The names a path may end on, on the type: members that can be set, and methods of no or one argument.</summary>
    public static List<string> TriggerOptions(Type type) =>
        Fields(type).Where(f => !f.IsInitOnly && !f.IsLiteral).Select(f => f.Name)
            .Concat(type.GetProperties(Members).Where(p => p.CanWrite && p.GetIndexParameters().Length == 0).Select(p => p.Name))
            .Concat(Methods(type).Where(m => m.GetParameters().Length <= 1).Select(m => m.Name))
            .Distinct().ToList();

    protected override void OnCreated() => target.Init();

    static IEnumerable<FieldInfo> Fields(Type type) =>
        type.GetFields(Members).Where(f => !f.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute)));

    static IEnumerable<MethodInfo> Methods(Type type) =>
        type.GetMethods(Members).Where(m => !m.IsSpecialName && !m.ContainsGenericParameters);
}
