namespace Mirrowfen.Game;

/// <summary>Lowers the game camera row by row as the dig goes down, never below a share of the location's rows.</summary>
public sealed class CameraController : AbstractConstructionDepender
{
    /// <summary>The game camera; this component sits on the object that is moved.</summary>
    public Camera? cam;

    /// <summary>The camera's aspect fitting.</summary>
    public CameraExtra? camExtra;

    /// <summary>The camera height when the target row is 0.</summary>
    public float offsetY;

    /// <summary>Seconds of the move after block events.</summary>
    public float moveDuration = 0.5f;

    /// <summary>The share of the location's rows under the lowest row the camera follows down to.</summary>
    public float lowestShare = 0.7f;

    /// <summary>The lowest row the camera follows down to; set at each location change.</summary>
    public int midHeight;

    /// <summary>Moves the object's world height there over the duration, from wherever a running move has got to.</summary>
    public void Reposition(float height, float duration)
    {
        Tweens.Kill(this);
        Transform.MoveY(height, duration).SetEase(Ease.Linear).SetTarget(this);
    }

    public override void OnConstructionChanged(Construction? oldConstruction, Construction newConstruction)
    {
        var totalHeight = newConstruction.site?.blockMapLive.TotalHeight ?? 0;
        midHeight = (int)((totalHeight + 1) * lowestShare);
    }

    public override void OnConstructionPlayed(Construction construction)
    {
        if (cam is not null)
        {
            cam.ClearColor = construction.backgroundColor;
            cam.OrthographicSize = construction.cameraSize;
        }
        if (camExtra is not null)
        {
            camExtra.Invalidate();
            camExtra.Apply();
        }
        Reposition(TargetHeight(construction), 0);
    }

    public override void OnConstructionCompleted(Construction construction)
    {
    }

    public override void OnBlockDestroyed(Construction construction, BlockData block) =>
        Reposition(TargetHeight(construction), moveDuration);

    public override void OnBlocksDestroyed(Construction construction, List<BlockData> blocks) =>
        Reposition(TargetHeight(construction), moveDuration);

    float TargetHeight(Construction construction)
    {
        if (construction.site is not { } site) return offsetY;
        var row = Math.Max(midHeight, site.blockMapLive.RemainHeight + 1);
        return offsetY + site.GetBlockSize().Y * row;
    }
}
