/*
 * Slides a model from a start point to its resting place, then runs the follow-up visuals. Both
 * ways of showing share one slide routine: the watched one animates, the forced one passes a zero
 * duration and lands within the call. Both rely on the resting place remembered before the model
 * was first moved.
 */
namespace Mirrowfen.Game;

/// <summary>An ornament whose model slides into its place from a point, with a puff of particles when it lands.</summary>
public sealed class TransformOrnament : AbstractOrnament
{
    public const float MoveDuration = 0.3f;

    public SceneObject? model;

    /// <summary>Where the model slides in from.</summary>
    public Transform? from;

    public ParticleSystem? particle;

    Vector3? home;

    protected override void DoActivate() => SlideIn(MoveDuration, () =>
    {
        particle?.Play();
        ShowPostAction();
    });

    protected override void DoForceActivate() => SlideIn(0, ForceShowPostAction);

    protected override void DoDeactivate()
    {
        if (model is not null)
        {
            // Only the first call records the place; a later one could catch the model mid-slide
            // and make that its home.
            home ??= model.Transform.LocalPosition;
            model.SetActive(false);
        }
        particle?.Stop();
        HidePostAction();
    }

    void SlideIn(float duration, Action landed)
    {
        if (model is null)
        {
            Logger.Error<TransformOrnament>(Object, "The ornament {0} has no model", Object.Path);
            return;
        }
        var place = home ??= model.Transform.LocalPosition;
        model.SetActive(true);
        // An earlier slide left running would keep pulling the model while this one places it.
        Tweens.Kill(model.Transform);
        if (from is not null) model.Transform.Position = from.Position;
        if (duration <= 0)
        {
            model.Transform.LocalPosition = place;
            landed();
            return;
        }
        model.Transform.LocalMoveTo(place, duration).SetTarget(model.Transform).OnComplete(landed);
    }
}
