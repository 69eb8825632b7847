namespace Mirrowfen.Game;

/// <summary>
/// The launcher scene's gate: starts localization and the parameters, loads the game scene in the background, and
/// lets it activate once both the start-up's ready event and the consent answer have come, in either order.
/// </summary>
public sealed class Launcher : Component
{
    public const string GameScene = "GameScene";

    public SceneLoad? scene;
    public bool gdpr;
    public bool bootstraped;

    public bool ShouldLoadGame => bootstraped && gdpr;

    /// <summary>Begins loading the game scene with its activation held; a load under way is kept.</summary>
    public void LoadScene()
    {
        if (scene is not null) return;
        scene = World.Current.Scenes.Load(GameScene, holdActivation: true);
        scene.AllowActivation = false;
    }

    /// <summary>Bound in the launcher scene to the start-up's ready event.</summary>
    public void OnBootstraped()
    {
        Logger.ColorLog<Launcher>("Boostraped");
        LoadScene();
        bootstraped = true;
        scene!.AllowActivation = gdpr;
    }

    /// <summary>A declined consent lets the game go on just as an accepted one.</summary>
    public void OnGdprAccepted(bool accepted)
    {
        gdpr = true;
        if (scene is not null) scene.AllowActivation = bootstraped;
    }

    protected override void OnStart()
    {
        Localizer.Initialize();
        LoadScene();
        Parameters.InitializeInstance();
        if (GdprPopup.ShouldShowGdpr)
        {
            if (GdprCanvas.Instance is { } canvas)
            {
                canvas.ShowGdprPopup(OnGdprAccepted);
                return;
            }
            // Without a canvas to ask on, holding the game back would leave the player before a blank screen for ever.
            Logger.Error<GdprCanvas>("No consent canvas in the launcher scene; the game goes on without asking");
        }
        gdpr = true;
        scene!.AllowActivation = bootstraped;
    }
}
