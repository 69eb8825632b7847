using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The workers' states: each trigger of the worker's look leads to its state from wherever the worker is. Falling
/// asleep starts with the yawn, which settles into the sleeping loop by itself.
/// </summary>
static class WorkerAnimations
{
    const string Sleeping = "Sleeping";
    const float Fade = 0.15f;

    public static readonly AnimatorStates States = new AnimatorStates()
        .State(AnimatorController.IdleParam, WorkerClips.Idle)
        .State(AnimatorController.WalkParam, WorkerClips.Walk)
        .State(WorkerAnimatorController.SholveParam, WorkerClips.Sholve)
        .State(WorkerAnimatorController.PickaxeParam, WorkerClips.Pickaxe)
        .State(WorkerAnimatorController.CongratParam, WorkerClips.Congrat)
        .State(WorkerAnimatorController.SleepParam, WorkerClips.Yawn)
        .State(Sleeping, WorkerClips.Sleeping)
        .FromAny(AnimatorController.IdleParam, AnimatorController.IdleParam, Fade)
        .FromAny(AnimatorController.WalkParam, AnimatorController.WalkParam, Fade)
        .FromAny(WorkerAnimatorController.SholveParam, WorkerAnimatorController.SholveParam, Fade)
        .FromAny(WorkerAnimatorController.PickaxeParam, WorkerAnimatorController.PickaxeParam, Fade)
        .FromAny(WorkerAnimatorController.CongratParam, WorkerAnimatorController.CongratParam, Fade)
        .FromAny(WorkerAnimatorController.SleepParam, WorkerAnimatorController.SleepParam, 0.3f)
        .Transition(WorkerAnimatorController.SleepParam, Sleeping, fade: 0.2f);
}
