using System.Collections.Concurrent;
using System.Reflection;

namespace Mirrowfen.Game;

public sealed partial class DataBinder
{
    /// <summary>
    /// The compiled accessors of members, shared by every binder that binds the same member. Compiling is most of
    /// what a binder's creation costs, a few milliseconds for a card's worth of bindings, and the cards, rows and
    /// popups that are built again bind the members that their like bound before.
    /// </summary>
    static class CompiledAccessors
    {
        internal enum Kind
        {
            Read,
            Write,
            TypedWrite,
            Copy,
            CopyAsItIs,
            NegatedCopy,
        }

        static readonly ConcurrentDictionary<(Kind Kind, MemberInfo Member, MemberInfo? Other, Type? Value), Delegate?> cache =
            new();

        /// <summary>The accessor of its kind for the member, compiled on its first request; none when it cannot be.</summary>
        internal static T? Get<T>(Kind kind, MemberInfo member, MemberInfo? other, Type? value, Func<T?> compile)
            where T : Delegate =>
            (T?)cache.GetOrAdd((kind, member, other, value), static (_, compile) => compile(), compile);
    }
}
