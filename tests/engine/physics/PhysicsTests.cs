/*
 * Checks 3D ray casts: order and distance of hits, which colliders count, and the layer masks that
 * filter them. Wall places a thin box across the z axis, and the shared ray runs along that axis,
 * so a hit's distance follows from the wall's z alone. Hits are told apart by object name.
 */
namespace Mirrowfen.Engine.Tests.Picking;

public sealed class PhysicsTests
{
    /// <summary>
    /// Starting at z = -10, the ray meets a wall 0.5 thick at z + 10 - 0.25.
    /// </summary>
    static readonly Ray alongZ = new(new Vector3(0, 0, -10), Vector3.UnitZ);

    static SceneObject Wall(TestWorld world, string name, float z, int layer = Layers.Default)
    {
        var wall = world.Add(new SceneObject(name) { Layer = layer }.With(new BoxCollider { Size = new Vector3(4, 4, 0.5f) }));
        wall.Transform.Position = new Vector3(0, 0, z);
        return wall;
    }

    [Fact]
    public void Raycast_all_lists_the_hits_nearest_first_within_the_distance()
    {
        using var world = new TestWorld();
        Wall(world, "far", 6);
        Wall(world, "near", -2);
        Wall(world, "middle", 2);
        world.Add(new SceneObject("ball").With(new SphereCollider { Center = new Vector3(0, 0, 4) }));
        Wall(world, "beyond", 50);

        var hits = Physics.RaycastAll(alongZ, 20, Layers.Everything);

        Assert.Equal(["near", "middle", "ball", "far"], hits.Select(h => h.Collider.Name));
        // The wall at -2 gives 7.75, at 2 gives 11.75 and at 6 gives 15.75; the ball, centred at 4
        // with radius 0.5, gives 13.5. They were added out of order, so the sorting is tested too.
        Assert.Equal([7.75f, 11.75f, 13.5f, 15.75f], hits.Select(h => h.Distance));
        Assert.True(Physics.Raycast(alongZ, 20, Layers.Everything, out var nearest));
        Assert.Equal("near", nearest.Collider.Name);
        Assert.False(Physics.Raycast(alongZ, 7, Layers.Everything, out _));
        // A ray without a direction meets nothing rather than failing.
        Assert.Empty(Physics.RaycastAll(new Ray(new Vector3(0, 0, -10), Vector3.Zero), 20, Layers.Everything));
    }

    [Fact]
    public void Only_enabled_colliders_of_active_objects_on_the_masked_layers_count()
    {
        using var world = new TestWorld();
        Wall(world, "interface", -4, Layers.Interface);
        var hidden = Wall(world, "hidden", -3);
        var off = Wall(world, "off", -2);
        Wall(world, "ground", 0, 3);
        hidden.SetActive(false);
        off.Get<BoxCollider>()!.Enabled = false;
        var hits = new List<RayHit>();

        // This overload fills the caller's list and returns the number of hits.
        Assert.Equal(2, Physics.RaycastAll(alongZ, 100, Layers.Everything, hits));
        Assert.Equal(["interface", "ground"], hits.Select(h => h.Collider.Name));
        Assert.True(Physics.Raycast(alongZ, 100, ~Layers.Mask(Layers.Interface), out var hit));
        Assert.Equal("ground", hit.Collider.Name);
        // On the default layer stand just the hidden and the switched-off wall; the ground is on
        // layer 3.
        Assert.False(Physics.Raycast(alongZ, 100, Layers.Mask(Layers.Default), out _));

        hidden.SetActive(true);
        Assert.True(Physics.Raycast(alongZ, 100, Layers.Mask(Layers.Default), out hit));
        Assert.Equal("hidden", hit.Collider.Name);
        hidden.Destroy();
        // The ray is cast a step after Destroy, so nothing is claimed about the time in between.
        world.Step();
        Assert.False(Physics.Raycast(alongZ, 100, Layers.Mask(Layers.Default), out _));
    }

    [Fact]
    public void A_layer_outside_0_to_31_has_no_mask()
    {
        Assert.Equal(0b100001, Layers.Mask(0, 5));
        Assert.Throws<ArgumentOutOfRangeException>(() => Layers.Mask(32));
        // A C# int shift by 32 wraps to a shift by 0, so without a range check layer 32 would pass
        // for layer 0.
        Assert.False(Layers.Contains(Layers.Everything, 32));
    }
}
