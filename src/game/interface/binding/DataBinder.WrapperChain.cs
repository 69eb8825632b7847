namespace Mirrowfen.Game;

public sealed partial class DataBinder
{
    /// <summary>The resolved members of one path, each looked up on the type of the one before.</summary>
    public sealed class WrapperChain
    {
        public readonly List<Wrapper> wrappers = [];

        /// <summary>Resolves the path; the chain stops at the first name that does not resolve.</summary>
        public void Init(Type? type, IReadOnlyList<string>? path)
        {
            wrappers.Clear();
            if (path is null) return;
            foreach (var name in path)
            {
                var wrapper = new Wrapper();
                var next = wrapper.Init(type, name);
                if (!wrapper.IsValid) return;
                wrappers.Add(wrapper);
                type = next;
            }
        }

        /// <summary>The value at the end of the path; the first none ends the walk. An empty chain gives the object.</summary>
        public object? GetValue(object? value)
        {
            foreach (var wrapper in wrappers)
            {
                value = wrapper.GetValue(value);
                if (value is null) return null;
            }
            return value;
        }
    }
}
