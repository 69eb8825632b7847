namespace Mirrowfen.Engine;

/// <summary>Poses objects as a clip has them at a given time, without an animator.</summary>
public static class ClipSampling
{
    /// <summary>Writes every track of the clip that reaches an object under root, as it stands at time.</summary>
    public static void Sample(this AnimationClip clip, SceneObject root, float time)
    {
        var at = Math.Clamp(time, 0, clip.Length);
        foreach (var track in clip.Tracks)
        {
            TrackBinding.Find(track, root).Write(track.Evaluate(at), default, 1);
        }
    }
}
