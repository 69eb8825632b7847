/*
 * Checks that Blur writes its settings to the material of the renderer beside it when applied, and
 * does nothing while disabled.
 */
namespace Mirrowfen.Game.Tests.Interface.Widgets;

public sealed class BlurTests
{
    [Fact]
    public void Applying_hands_the_colour_width_and_strength_to_this_sprites_material_alone_and_only_while_enabled()
    {
        using var world = new TestWorld();
        var renderer = new SpriteRenderer();
        var other = new SpriteRenderer();
        var blur = new Blur { color = new Color(0.2f, 0.4f, 0.6f, 0.5f), width = 3, strength = 0.75f };
        world.Add(new SceneObject("Backdrop").With(renderer, blur));
        world.Add(new SceneObject("Other").With(other));

        blur.Apply();
        Assert.Equal((blur.color, 3f, 0.75f), (renderer.Material.Color, renderer.Material.GetFloat("_Width"),
            renderer.Material.GetFloat("_Strength")));
        // The property is missing here altogether, so the values did not go into a material that
        // both sprites share.
        Assert.False(other.Material.HasFloat("_Width"));

        // The new width is set after disabling, so a material still at 3 shows that Apply wrote
        // nothing.
        blur.Enabled = false;
        blur.width = 9;
        blur.Apply();
        Assert.Equal(3f, renderer.Material.GetFloat("_Width"));
    }
}
