namespace Mirrowfen.Engine;

/// <summary>
/// The touches noted during one physics step beside those of the step before, so that each pair of colliders is told
/// once that it began, at every later step that it lasts, and once that it ended.
/// </summary>
sealed class Touches<TCollider, TInfo> where TCollider : class
{
    Dictionary<(TCollider, TCollider), Touch> now = [];
    Dictionary<(TCollider, TCollider), Touch> before = [];
    readonly List<(TCollider, TCollider, Touch, TouchPhase)> told = [];

    /// <summary>A pair touching at this step; the first note of a pair in a step is kept.</summary>
    public void Note(TCollider first, TCollider second, bool trigger, TInfo info)
    {
        if (now.ContainsKey((second, first))) return;
        now.TryAdd((first, second), new Touch(trigger, info));
    }

    /// <summary>Forgets a collider that left the world: none of its pairs is told again.</summary>
    public void Forget(TCollider collider)
    {
        Drop(now, collider);
        Drop(before, collider);
    }

    /// <summary>
    /// Tells every pair of this step and every pair that ended, then starts the next step. The pairs are gathered
    /// first, so a listener may take colliders out of the world while it is told.
    /// </summary>
    public void Finish(Action<TCollider, TCollider, bool, TInfo, TouchPhase> tell)
    {
        told.Clear();
        foreach (var ((first, second), touch) in now)
        {
            var lasted = before.Remove((first, second)) || before.Remove((second, first));
            told.Add((first, second, touch, lasted ? TouchPhase.Stay : TouchPhase.Enter));
        }
        foreach (var ((first, second), touch) in before) told.Add((first, second, touch, TouchPhase.Exit));
        before.Clear();
        (before, now) = (now, before);
        foreach (var (first, second, touch, phase) in told) tell(first, second, touch.Trigger, touch.Info, phase);
        told.Clear();
    }

    static void Drop(Dictionary<(TCollider, TCollider), Touch> pairs, TCollider collider)
    {
        List<(TCollider, TCollider)>? gone = null;
        foreach (var key in pairs.Keys)
        {
            if (key.Item1 == collider || key.Item2 == collider) (gone ??= []).Add(key);
        }
        if (gone is null) return;
        foreach (var key in gone) pairs.Remove(key);
    }

    readonly record struct Touch(bool Trigger, TInfo Info);
}
