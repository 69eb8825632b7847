namespace Mirrowfen.Game;

/// <summary>One stream of a waterfall ornament: it pours from the top down, then its pool rises and its spray starts.</summary>
public sealed class WaterFall
{
    public const string ClipProperty = "_ClipY";

    public StreamRenderer? waterfall;
    public Transform? water;
    public ParticleSystem? waterParticle;

    /// <summary>Seconds before the stream starts to pour.</summary>
    public float delay;

    /// <summary>The stream's own properties, read from its renderer when it is hidden.</summary>
    public StreamProperties? mpb;

    /// <summary>How much of the stream shows, from its top: 0 none, 1 all of it.</summary>
    public void SetWaterHeight(float y)
    {
        if (waterfall is null) return;
        mpb ??= waterfall.GetPropertyBlock();
        mpb.SetFloat(ClipProperty, y);
        waterfall.SetPropertyBlock(mpb);
    }

    // Hidden first, always: it makes the property block, and its drop of the pool is what the rise later undoes.
    public void Hide()
    {
        if (waterfall is not null)
        {
            Tweens.Kill(waterfall);
            mpb = waterfall.GetPropertyBlock();
            SetWaterHeight(0);
        }
        if (water is not null) water.LocalPosition += new Vector3(0, -1, 0);
        waterParticle?.Stop();
    }

    public void Animate()
    {
        if (waterfall is null)
        {
            Fill(0.5f);
            return;
        }
        Tweens.Value(0, 1, 1, SetWaterHeight).SetEase(Ease.Linear).SetDelay(delay).SetTarget(waterfall)
            .OnComplete(() => Fill(0.5f));
    }

    public void ForceAnimate()
    {
        if (waterfall is not null) SetWaterHeight(1);
        Fill(0);
    }

    void Fill(float seconds)
    {
        waterParticle?.Play();
        if (water is null) return;
        var y = water.LocalPosition.Y + 1;
        if (seconds <= 0) water.LocalPosition = water.LocalPosition with { Y = y };
        else water.LocalMoveY(y, seconds).SetTarget((object?)waterfall ?? water);
    }
}
