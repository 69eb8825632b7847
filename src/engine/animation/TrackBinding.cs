namespace Mirrowfen.Engine;

/// <summary>A track joined to the thing it changes on one animator's objects.</summary>
readonly struct TrackBinding(TrackProperty property, Transform? transform, IAnimatedProperties? properties,
    IFadable? fadable, string? name)
{
    public bool IsBound => transform is not null;

    /// <summary>The track joined to what it changes under root; unbound when its object or property is missing.</summary>
    public static TrackBinding Find(AnimationTrack track, SceneObject root)
    {
        var target = track.Path.Length == 0 ? root : root.Find(track.Path);
        var fadable = track.Name == "Alpha" ? target?.Get<IFadable>() : null;
        var properties = fadable is null ? target?.Get<IAnimatedProperties>() : null;
        var named = track.Property is TrackProperty.Float or TrackProperty.Color;
        var reachable = target is not null && (!named || properties is not null || fadable is not null);
        return new TrackBinding(track.Property, reachable ? target!.Transform : null, properties, fadable, track.Name);
    }

    public bool Blends => property is TrackProperty.LocalPosition or TrackProperty.LocalRotation or TrackProperty.LocalScale;

    /// <summary>The value now, in the form <see cref="Write"/> blends from: a rotation as its quaternion.</summary>
    public Vector4 Read()
    {
        if (transform is null) return default;
        return property switch
        {
            TrackProperty.LocalPosition => new Vector4(transform.LocalPosition, 0),
            TrackProperty.LocalRotation => ToVector(transform.LocalRotation),
            TrackProperty.LocalScale => new Vector4(transform.LocalScale, 0),
            _ => default,
        };
    }

    /// <summary>Writes a track value, blended from a value read earlier by weight (1 writes the track's own).</summary>
    public void Write(Vector4 value, Vector4 from, float weight)
    {
        if (transform is null) return;
        switch (property)
        {
            case TrackProperty.LocalPosition:
                transform.LocalPosition = Blend(value, from, weight).AsVector3();
                break;
            case TrackProperty.LocalScale:
                transform.LocalScale = Blend(value, from, weight).AsVector3();
                break;
            case TrackProperty.LocalRotation:
                var rotation = Rotations.Euler(value.AsVector3());
                transform.LocalRotation = weight >= 1 ? rotation : Quaternion.Slerp(ToQuaternion(from), rotation, weight);
                break;
            case TrackProperty.Float when properties is not null:
                properties.SetAnimatedFloat(name!, value.X);
                break;
            case TrackProperty.Float when fadable is not null:
                fadable.Alpha = value.X;
                break;
            case TrackProperty.Color when properties is not null:
                properties.SetAnimatedColor(name!, value);
                break;
        }
    }

    static Vector4 Blend(Vector4 value, Vector4 from, float weight) => weight >= 1 ? value : Vector4.Lerp(from, value, weight);

    static Vector4 ToVector(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    static Quaternion ToQuaternion(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
