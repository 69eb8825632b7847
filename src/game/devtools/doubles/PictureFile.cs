namespace Mirrowfen.Game;

/// <summary>Pictures as textures to draw, and the whole of a texture as a sprite.</summary>
public static class PictureFile
{
    public static Texture ToTexture(Picture picture, string name)
    {
        var texture = Texture.Image(name, picture.Width, picture.Height);
        picture.Pixels.CopyTo(texture.Pixels!, 0);
        texture.MarkChanged();
        return texture;
    }

    /// <summary>The whole texture, pivot at its centre, at 100 pixels per unit.</summary>
    public static Sprite WholeSprite(Texture texture) =>
        new(texture.Name, texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), Vector4.Zero);
}
