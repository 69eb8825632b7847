namespace Mirrowfen.Content;

/// <summary>
/// Writes a worker clip joint by joint; every pivot that the draft leaves alone is held at rest, so that each clip
/// sets the whole pose and a fade into it starts from wherever the last clip left the figure.
/// </summary>
sealed class ClipDraft(string name, float length, bool loop)
{
    static readonly ClipKey[] rest = [(0f, Vector3.Zero)];
    static readonly ClipKey[] unscaled = [(0f, Vector3.One)];

    readonly Dictionary<string, ClipKey[]> turns = [];
    readonly List<(float Time, string Name)> events = [];
    ClipKey[] lift = rest;
    ClipKey[] breath = unscaled;

    /// <summary>Turns a pivot, in degrees about x, y and z.</summary>
    public ClipDraft Turn(string path, params ClipKey[] keys)
    {
        turns[path] = keys;
        return this;
    }

    /// <summary>Moves the whole figure, for bobs, jumps and sitting down.</summary>
    public ClipDraft Lift(params ClipKey[] keys)
    {
        lift = keys;
        return this;
    }

    /// <summary>Swells the chest.</summary>
    public ClipDraft Breathe(params ClipKey[] keys)
    {
        breath = keys;
        return this;
    }

    public ClipDraft Event(float time, string eventName)
    {
        events.Add((time, eventName));
        return this;
    }

    public AnimationClip Build()
    {
        var clip = new AnimationClip(name, length) { Loop = loop }
            .Position(WorkerJoints.Model, lift)
            .Scale(WorkerJoints.ShirtPath, breath);
        foreach (var path in WorkerJoints.Turned) clip.Rotation(path, turns.GetValueOrDefault(path, rest));
        foreach (var (time, eventName) in events) clip.Event(time, eventName);
        return clip;
    }
}
