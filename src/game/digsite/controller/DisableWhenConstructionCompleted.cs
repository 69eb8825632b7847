namespace Mirrowfen.Game;

/// <summary>
/// Moves its interface element far below the screen while the running location is completed; the element keeps its
/// place in the layout.
/// </summary>
public sealed class DisableWhenConstructionCompleted : AbstractConstructionDepender
{
    /// <summary>Where the element lies while the location is completed.</summary>
    public static readonly Vector2 OffScreen = new(0, -10000);

    RectTransform? rt => Transform as RectTransform;

    public override void OnConstructionChanged(Construction? oldConstruction, Construction newConstruction)
    {
    }

    public override void OnConstructionPlayed(Construction construction) =>
        Place(construction.Data is { Completed: true } ? OffScreen : Vector2.Zero);

    public override void OnConstructionCompleted(Construction construction) => Place(OffScreen);

    public override void OnBlockDestroyed(Construction construction, BlockData block)
    {
    }

    public override void OnBlocksDestroyed(Construction construction, List<BlockData> blocks)
    {
    }

    void Place(Vector2 position)
    {
        if (rt is { } rect) rect.AnchoredPosition = position;
    }
}
