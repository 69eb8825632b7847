namespace Mirrowfen.Content;

/// <summary>
/// Writes a worker clip joint by joint; every pivot that the draft leaves alone is held at rest, so that each clip
/// sets the whole pose and a fade into it starts from wherever the last clip left the figure.
/// </summary>
sealed class ClipDraft(string name, float length, bool loop)
{
    /// <summary>The lids folded away to nothing under the brow; a scale of one closes the eyes.</summary>
    public static readonly Vector3 OpenEyes = new(1, 0, 1);

    static readonly ClipKey[] rest = [(0f, Vector3.Zero)];
    static readonly ClipKey[] open = [(0f, OpenEyes)];
    static readonly ClipKey[] unscaled = [(0f, Vector3.One)];

    readonly Dictionary<string, ClipKey[]> turns = [];
    readonly List<(float Time, string Name)> events = [];
    ClipKey[] lift = rest;
    ClipKey[] breath = unscaled;
    ClipKey[] lids = open;
    ClipKey[] mouth = unscaled;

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

    /// <summary>Closes the eyes by the lids' fold: 0 open, 1 shut.</summary>
    public ClipDraft Lids(params ClipKey[] keys)
    {
        lids = keys;
        return this;
    }

    /// <summary>Opens the mouth by stretching its line.</summary>
    public ClipDraft Mouth(params ClipKey[] keys)
    {
        mouth = keys;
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
            .Scale(WorkerJoints.ShirtPath, breath)
            .Scale(WorkerJoints.LidsPath, lids)
            .Scale(WorkerJoints.MouthPath, mouth);
        foreach (var path in WorkerJoints.Turned) clip.Rotation(path, turns.GetValueOrDefault(path, rest));
        foreach (var (time, eventName) in events) clip.Event(time, eventName);
        return clip;
    }
}
