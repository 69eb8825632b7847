namespace OrvanExtra;

/// <summary>An image that shows one sprite when on and another when off.</summary>
public sealed class ToggleSprite : Component
{
    public Image? image;
    public Sprite? spriteOn;
    public Sprite? spriteOff;

    public void UpdateSprite(bool on)
    {
        if (image is not null) image.Sprite = on ? spriteOn : spriteOff;
    }
}
