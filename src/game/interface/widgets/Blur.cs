namespace Mirrowfen.Game;

/// <summary>Hands a blurring sprite's colour, width and strength to its shader.</summary>
public sealed class Blur : Component
{
    public Color color = Color.White;
    public float width;
    public float strength;

    public void Apply()
    {
        if (!IsActiveAndEnabled || Get<SpriteRenderer>() is not { } renderer) return;
        var material = renderer.Material;
        material.Color = color;
        material.SetFloat("_Width", width);
        material.SetFloat("_Strength", strength);
    }
}
