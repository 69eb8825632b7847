/*
 * Checks ray casts against two box colliders in a test world, then the two SetAlpha helpers on a
 * sprite renderer. The casts share one scene and differ in length, layer mask and drawing flag, so
 * each result follows from its arguments alone.
 */
using vurn;

namespace Mirrowfen.Core.Tests.Toolkit;

public sealed class RayCastUtilTests
{
    [Fact]
    public void A_ray_cast_finds_the_colliders_on_the_masks_layers_whether_or_not_it_is_drawn()
    {
        using var world = new TestWorld();
        var near = world.Add(new SceneObject("near").With(new BoxCollider2D { Size = new Vector2(2) }));
        // The box is 2 wide around x = 5, so the ray from the origin meets it at 4. The far box,
        // around 9, is met at 8.
        near.Transform.Position = new Vector3(5, 0, 0);
        var far = world.Add(new SceneObject("far").With(new BoxCollider2D { Size = new Vector2(2) }));
        far.Transform.Position = new Vector3(9, 0, 0);
        far.Layer = 3;

        var hit = RayCastUtil.RayCast(Vector2.Zero, Vector2.UnitX, 20, Layers.Everything, Color.White, drawGizmo: true);
        Assert.Equal((4f, near.Get<BoxCollider2D>()), (hit.Distance, hit.Collider));
        var masked = RayCastUtil.RayCast(Vector2.Zero, Vector2.UnitX, 20, Layers.Mask(3), Color.White, false);
        Assert.Same(far.Get<BoxCollider2D>(), masked.Collider);
        // A ray of length 3 ends before the first face at 4, and a hit without a collider reads as
        // false.
        Assert.False(RayCastUtil.RayCast(Vector2.Zero, Vector2.UnitX, 3, Layers.Everything, Color.White, false));
        Assert.Equal([4f, 8f], RayCastUtil.RayCastAll(Vector2.Zero, Vector2.UnitX, 20, Layers.Everything, Color.White, true)
            .Select(h => h.Distance));
    }

    [Fact]
    public void Setting_a_sprite_renderers_alpha_keeps_its_colour()
    {
        var renderer = new SpriteRenderer { Color = new Color(0.1f, 0.2f, 0.3f, 1) };
        renderer.SetAlpha(0.25f);
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.25f), renderer.Color);
        OrvanExtra.ObjectExtensions.SetAlpha(renderer, 0.5f);
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.5f), renderer.Color);
    }
}
