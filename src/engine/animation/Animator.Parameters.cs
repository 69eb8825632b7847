namespace Mirrowfen.Engine;

public sealed partial class Animator
{
    readonly Dictionary<int, float> floats = [];

    /// <summary>
    /// The number that stands for a state, trigger or parameter name: the same for the same name in every run, so that
    /// callers can work out a name's number once and keep it.
    /// </summary>
    public static int StringToHash(string name)
    {
        // FNV-1a over the UTF-16 code units: stable across processes, unlike string.GetHashCode.
        var hash = 2166136261u;
        foreach (var c in name) hash = (hash ^ c) * 16777619u;
        return unchecked((int)hash);
    }

    /// <summary>The state faded into while a fade runs, else none.</summary>
    public AnimatorState? NextState => IsFading ? current : null;

    /// <summary>A named number that scripts and states may read; 0 until it is set.</summary>
    public float GetFloat(int hash) => floats.GetValueOrDefault(hash);

    public float GetFloat(string name) => GetFloat(StringToHash(name));

    public void SetFloat(int hash, float value) => floats[hash] = value;

    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value);

    /// <summary>Sets the trigger whose name has this number; a number that no transition waits for sets nothing.</summary>
    public void SetTrigger(int hash)
    {
        if (States is null) return;
        foreach (var trigger in States.Triggers)
        {
            if (StringToHash(trigger) != hash) continue;
            SetTrigger(trigger);
            return;
        }
    }

    /// <summary>Moves at once to the state whose name has this number.</summary>
    public void Play(int hash, float fade = 0)
    {
        var states = States ?? throw new InvalidOperationException($"The animator on {Object.Path} has no states.");
        foreach (var state in states.States)
        {
            if (StringToHash(state.Name) != hash) continue;
            Enter(state, fade);
            return;
        }
        throw new ArgumentException($"There is no state numbered {hash}.", nameof(hash));
    }
}
