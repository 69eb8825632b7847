/*
 * Switches a model on and off as the base class asks; a watched activation plays the follow-ups
 * and the success sound, while a forced one sets their final state silently.
 */
namespace Mirrowfen.Game;

/// <summary>An ornament whose model is simply switched on.</summary>
public sealed class ActiveOnlyOrnament : AbstractOrnament
{
    public SceneObject? model;

    protected override void DoActivate()
    {
        model?.SetActive(true);
        ShowPostAction();
        SoundManager.Instance?.PlayOrnamentSuccess();
    }

    protected override void DoForceActivate()
    {
        model?.SetActive(true);
        ForceShowPostAction();
    }

    protected override void DoDeactivate()
    {
        model?.SetActive(false);
        HidePostAction();
    }
}
