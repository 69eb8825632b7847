/*
 * Hide records where each board rests, Show lifts the boards above those points and tweens them
 * down, and ForceShow sets them there at once. Hide has to run first: both loops stop at the
 * shorter array, so without recorded positions no board moves.
 */
namespace Mirrowfen.Game;

/// <summary>Roof boards that drop into place one after another when their ornament shows.</summary>
public sealed class WoodedRoofOrnamentPostAction : AbstractOrnamentPostAction
{
    public const float DropHeight = 3;
    public const float DropSeconds = 0.3f;
    public const float Stagger = 0.05f;

    public Transform[] woods = [];

    /// <summary>Where each board rests, recorded when the boards are hidden.</summary>
    public Vector3[] positions = [];

    public override void Hide() => positions = [.. woods.Select(w => w.Position)];

    public override void Show()
    {
        for (var i = 0; i < woods.Length && i < positions.Length; i++)
        {
            var board = woods[i];
            var rest = positions[i];
            // A drop still under way would go on moving the board.
            Tweens.Kill(board);
            board.Object.SetActive(false);
            board.Position = rest + new Vector3(0, DropHeight, 0);
            // Board i = 4 waits 0.2 seconds and lands at 0.5.
            board.MoveTo(rest, DropSeconds).SetEase(Ease.OutQuad).SetDelay(i * Stagger).SetTarget(board)
                .OnStart(() => board.Object.SetActive(true));
        }
    }

    public override void ForceShow()
    {
        for (var i = 0; i < woods.Length && i < positions.Length; i++)
        {
            Tweens.Kill(woods[i]);
            woods[i].Position = positions[i];
            woods[i].Object.SetActive(true);
        }
    }
}
