namespace OrvanExtra;

public partial class AnimatorWrapper
{
    /// <summary>What direct-play tweens of one object are found by; one instance per object, so it can be killed by reference.</summary>
    sealed record DirectPlayKey(SceneObject Sampled, string Slot);
}
