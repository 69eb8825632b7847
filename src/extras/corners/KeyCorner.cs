using Mirrowfen.Game;

namespace OrvanExtra;

/// <summary>A row of key slots, lit for each chest key the player holds.</summary>
public sealed class KeyCorner : Component
{
    public List<Image> images = [];
    public Sprite? onSprite;
    public Sprite? offSprite;
    public Color onColor = Color.White;
    public Color offColor = Color.White;

    /// <summary>Lights as many slots, from the first, as the given count, or as the stored chest keys without one.</summary>
    public void Refresh(int? overrideKeyCount = null)
    {
        var n = overrideKeyCount ?? GamePrefs.ChestKeys;
        for (var i = 0; i < images.Count; i++)
        {
            var lit = i < n;
            images[i].Sprite = lit ? onSprite : offSprite;
            images[i].Color = lit ? onColor : offColor;
        }
    }

    /// <summary>Lays out the corner's rectangle now rather than before the next frame is drawn.</summary>
    public void RebuildLayout()
    {
        if (Object.GetInParent<Canvas>() is not { } canvas) return;
        canvas.SetDirty();
        Canvases.Of(World.Current).Refresh(World.Current);
    }
}
