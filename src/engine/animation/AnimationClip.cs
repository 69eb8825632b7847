namespace Mirrowfen.Engine;

/// <summary>
/// Key-framed tracks and named events over a length of time, built in code: <c>new AnimationClip("Swing", 0.8f)
/// { Loop = true }.Rotation("Arm", (0f, up), (0.5f, down, Ease.InQuad)).Event(0.5f, "Hit")</c>.
/// A clip is shared by every animator that plays it.
/// </summary>
public sealed class AnimationClip(string name, float length)
{
    readonly List<AnimationTrack> tracks = [];
    readonly List<AnimationEvent> events = [];

    public string Name { get; } = name;

    /// <summary>Seconds of one play-through.</summary>
    public float Length { get; } = Math.Max(0, length);

    /// <summary>Plays again from the start when it ends; otherwise it holds its last pose.</summary>
    public bool Loop { get; init; }

    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public AnimationClip Position(string path, params ClipKey[] keys) => Add(path, TrackProperty.LocalPosition, null, keys);

    /// <summary>Local angles in degrees; a swing from 0 to 270 turns three quarters round.</summary>
    public AnimationClip Rotation(string path, params ClipKey[] keys) => Add(path, TrackProperty.LocalRotation, null, keys);

    public AnimationClip Scale(string path, params ClipKey[] keys) => Add(path, TrackProperty.LocalScale, null, keys);

    public AnimationClip Float(string path, string property, params ClipKey[] keys) =>
        Add(path, TrackProperty.Float, property, keys);

    public AnimationClip Color(string path, string property, params ClipKey[] keys) =>
        Add(path, TrackProperty.Color, property, keys);

    /// <summary>Announces a name at a time of the clip, once each time the clip plays through it.</summary>
    public AnimationClip Event(float time, string eventName)
    {
        if (time < 0 || time > Length)
            throw new ArgumentOutOfRangeException(nameof(time), time, $"The event {eventName} lies outside the clip {Name}.");
        var at = events.Count;
        while (at > 0 && events[at - 1].Time > time) at--;
        events.Insert(at, new AnimationEvent(time, eventName));
        return this;
    }

    AnimationClip Add(string path, TrackProperty property, string? propertyName, ClipKey[] keys)
    {
        tracks.Add(new AnimationTrack(path, property, propertyName, keys));
        return this;
    }

    public override string ToString() => Name;
}
