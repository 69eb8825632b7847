using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>Shows the picture that a bound name from the spin asset stands for.</summary>
public sealed class SlotPicture : Component
{
    public Image? image;

    /// <summary>Bound to the slot's picture name; an empty name clears the picture.</summary>
    public string Picture
    {
        set
        {
            if (image is null) return;
            image.Sprite = value.Length == 0 ? null : SpinPictures.Named(World.Current, value);
            image.Enabled = image.Sprite is not null;
        }
    }
}
