namespace OrvanExtra;

public partial class AnimatorWrapper
{
    /// <summary>What the direct-play tweens of one object are found by: one instance per object, killed by reference.</summary>
    sealed record DirectPlayKey(SceneObject Sampled, string Slot);
}
