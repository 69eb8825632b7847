namespace Mirrowfen.Game;

public sealed partial class DataBinder
{
    /// <summary>One value a binder writes: the path from the provider's data, the member written and the conversion.</summary>
    public sealed class BindingTarget
    {
        /// <summary>The member names from the provider's data to the value.</summary>
        public string[] paths = [];

        public Member target = new();

        public DataConverter converter = new();

        public WrapperChain chain = new();

        // Without a conversion, the last hop is copied by a compiled assignment, so that a number goes from the
        // data's member to the target's member without being boxed.
        Action<object?, object?>? copy;

        /// <summary>Resolves the target member and the path against the data type, once: when the binder is created.</summary>
        public void Init(Type? dataType)
        {
            chain = new WrapperChain();
            target.Init();
            chain.Init(dataType, paths);
            copy = CompileCopy();
        }

        /// <summary>Reads the value along the path, converts it and writes it into the target member.</summary>
        public void Refresh(object? data)
        {
            if (copy is not null && TryHolder(data, out var holder))
            {
                var destination = target.Target;
                if (destination is not null || target.wrapper.IsStatic)
                {
                    copy(holder, destination);
                    return;
                }
            }
            target.SetValue(converter.Convert(chain.GetValue(data)));
        }

        /// <summary>
        /// The object that holds the path's last member. A path may start with a static member, so a provider without
        /// data still reaches it; a none met on the way means the path gives none.
        /// </summary>
        bool TryHolder(object? data, out object? holder)
        {
            var wrappers = chain.wrappers;
            holder = data;
            for (var i = 0; i < wrappers.Count - 1; i++)
            {
                holder = wrappers[i].GetValue(holder);
                if (holder is null) return false;
            }
            return holder is not null || wrappers[^1].IsStatic;
        }

        // A conversion that keeps the member's values as they are, or only negates a truth value, is compiled into
        // the copy as well, so that a shown flag or a bar's fill refreshed every frame boxes nothing either.
        Action<object?, object?>? CompileCopy()
        {
            if (chain.wrappers.Count == 0 || chain.wrappers.Count != paths.Length) return null;
            var source = chain.wrappers[^1];
            if (converter.type == DataConverter.Type.None) return source.CopyInto(target.wrapper);
            if (converter.Keeps(source.ReturnType)) return source.CopyInto(target.wrapper, Wrapper.Copying.AsItIs);
            if (converter.type == DataConverter.Type.NotBool && source.ReturnType == typeof(bool))
                return source.CopyInto(target.wrapper, Wrapper.Copying.Negated);
            return null;
        }
    }
}
