namespace Mirrowfen.Game;

public sealed partial class ActionTrigger
{
    /// <summary>A path of member names from an object; the last name is the one triggered.</summary>
    public sealed class TriggerChain
    {
        /// <summary>The authored object the path starts from.</summary>
        public object? target;

        /// <summary>The authored member names.</summary>
        public string[] chain = [];

        public List<DataBinder.Wrapper> wrappers = [];

        /// <summary>Resolves the names in turn, each on the type of the one before, up to one that does not resolve.</summary>
        public void Init()
        {
            wrappers = [];
            var type = target?.GetType();
            foreach (var name in chain)
            {
                var wrapper = new DataBinder.Wrapper();
                if (wrapper.Init(type, name) is not { } next) return;
                wrappers.Add(wrapper);
                type = next;
            }
        }

        /// <summary>The object on which the last name acts: the data, walked through every name but the last.</summary>
        public object? Traverse(object? data)
        {
            if (data is null) return null;
            for (var i = 0; i < wrappers.Count - 1; i++) data = wrappers[i].GetValue(data);
            return data;
        }

        /// <summary>Calls the last name when it is a method of no argument; a field or property is left alone.</summary>
        public void Trigger()
        {
            if (wrappers.Count > 0) wrappers[^1].Invoke(Traverse(target));
        }

        public void Trigger(string? value) => Write(value);

        /// <summary>Sets the last name to the value, or calls it with the value when it is a method of one argument.</summary>
        public void Trigger(object? value) => Write(value);

        // Plain values go in as they are, without being boxed.
        public void Trigger(bool value) => Write<bool>(value);

        public void Trigger(int value) => Write<int>(value);

        public void Trigger(float value) => Write<float>(value);

        void Write(object? value)
        {
            if (wrappers.Count > 0) wrappers[^1].SetValue(Traverse(target), value);
        }

        void Write<T>(T value) where T : struct
        {
            if (wrappers.Count > 0) wrappers[^1].SetValue(Traverse(target), value);
        }
    }
}
