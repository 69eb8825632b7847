using OrvanExtra;

namespace Mirrowfen.Game;

/// <summary>
/// Base of the scene components that follow the running location: while enabled they hear the construction
/// controller's five site events, in the order in which they were enabled.
/// </summary>
public abstract class AbstractConstructionDepender : Component
{
    // The controller subscribed to, so that disabling unsubscribes from the same one even if the game controller went.
    ConstructionController? subscribed;

    /// <summary>The construction controller of the current game controller; none while there is no game controller.</summary>
    public ConstructionController? constructionController => SingletonMono<GameController>.Current?.constructionController;

    protected override void OnEnable()
    {
        var controller = constructionController;
        if (controller is null) return;
        controller.OnConstructionChanged += OnConstructionChanged;
        controller.OnConstructionPlayed += OnConstructionPlayed;
        controller.OnConstructionCompleted += OnConstructionCompleted;
        controller.OnBlockDestroyed += OnBlockDestroyed;
        controller.OnBlocksDestroyed += OnBlocksDestroyed;
        subscribed = controller;
    }

    protected override void OnDisable()
    {
        var controller = subscribed;
        subscribed = null;
        if (controller is null || controller.IsDestroyed) return;
        controller.OnConstructionChanged -= OnConstructionChanged;
        controller.OnConstructionPlayed -= OnConstructionPlayed;
        controller.OnConstructionCompleted -= OnConstructionCompleted;
        controller.OnBlockDestroyed -= OnBlockDestroyed;
        controller.OnBlocksDestroyed -= OnBlocksDestroyed;
    }

    public abstract void OnConstructionChanged(Construction? oldConstruction, Construction newConstruction);

    public abstract void OnConstructionPlayed(Construction construction);

    public abstract void OnConstructionCompleted(Construction construction);

    public abstract void OnBlockDestroyed(Construction construction, BlockData block);

    public abstract void OnBlocksDestroyed(Construction construction, List<BlockData> blocks);
}
