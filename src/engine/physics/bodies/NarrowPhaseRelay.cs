using System.Reflection;

namespace Mirrowfen.Engine;

/// <summary>
/// Answers the 3D physics library's contact filter through a proxy made at run time. No type of the engine implements
/// the library's interface, so looking over the engine's types never loads the library.
/// </summary>
class NarrowPhaseRelay : DispatchProxy
{
    internal Func<object?[], bool>? Filter { get; set; }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => Filter is null || Filter(args!);
}
