/*
 * Animators enter this list when enabled and leave it when disabled; each tick advances them in
 * list order, then closes the gaps that removals left.
 */
namespace Mirrowfen.Engine;

/// <summary>Plays every enabled animator once a frame, after the updates and routines.</summary>
public sealed class AnimatorRunner : IFrameSystem
{
    readonly RunList<Animator> animators = new();

    public FramePhase Phase => FramePhase.Update;

    /// <summary>
    /// Still counts the slots of animators removed since the last compaction.
    /// </summary>
    public int Count => animators.Count;

    /// <summary>The world's runner, added on first use.</summary>
    public static AnimatorRunner Of(World world) => world.System<AnimatorRunner>() ?? world.AddSystem(new AnimatorRunner());

    public void Tick(World world)
    {
        var time = world.Time;
        // Count is read again on each pass, so an animator enabled during the loop is appended and
        // plays this same frame.
        for (var i = 0; i < animators.Count; i++)
        {
            if (animators[i] is not { } animator) continue;
            try
            {
                animator.Advance(animator.RealTime ? time.UnscaledDelta : time.Delta);
            }
            catch (Exception e) when (!world.Options.Strict)
            {
                // The failed animator stays listed, and the ones after it still play.
                Log.Error($"The animator on {animator.Object.Path} failed: {e}", animator);
            }
        }
        animators.Compact();
    }

    internal void Add(Animator animator) => animators.Add(animator);

    internal void Remove(Animator animator) => animators.Remove(animator);
}
