/*
 * Checks LOSCaster in its stages: Cast sweeps rays over a cone and records them, BuildMesh turns
 * that record into a mesh, and CastAndBake does both and keeps the mesh for drawing. Most numbers
 * rest on the default cone, 30 degrees wide and 8 units long with one unit of arc per ray, so a
 * change to those defaults breaks many of the tests. Obstructions and targets are told apart by
 * layer alone. The last tests cover when the mesh is replaced and drawn, and the LOSEditorDebug
 * component that drives a caster from its own object.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests;

public class LOSCasterTests
{
    const int Wall = 3;
    const int Target = 4;

    /// <summary>
    /// Extra components share the caster's object, which is how the debug driver finds itself
    /// beside the caster it drives.
    /// </summary>
    static LOSCaster Caster(TestWorld world, params Component[] extra)
    {
        var caster = new LOSCaster { material = new Material(ShaderKind.Unlit) };
        world.Add(new SceneObject("Eye").With([caster, .. extra]));
        return caster;
    }

    static void Box(TestWorld world, int layer, Vector3 centre, Vector3 size) =>
        world.Add(new SceneObject("Box") { Layer = layer }.With(new BoxCollider { Center = centre, Size = size }));

    [Fact]
    public void A_cone_of_thirty_degrees_and_eight_units_at_one_unit_a_ray_sweeps_six_rays_evenly()
    {
        using var world = new TestWorld();
        // Neither direction has unit length here, so the check on the recorded direction and up
        // also shows that Cast normalises them.
        var cast = Caster(world).Cast(Vector3.One, Vector3.UnitZ * 3, Vector3.UnitY * 2);
        // The arc is 8 * 30 * pi / 180, about 4.19 units. Six rays make five gaps of 6 degrees,
        // with a ray on both edges.
        Assert.Equal([-15f, -9f, -3f, 3f, 9f, 15f], cast.lines.Select(l => MathF.Round(l.angle, 4)));
        Assert.Equal([0f, 0.2f, 0.4f, 0.6f, 0.8f, 1f], cast.lines.Select(l => MathF.Round(l.sweepRatio, 4)));
        Assert.Equal((Vector3.UnitZ, Vector3.UnitY), (cast.direction, cast.up));
        foreach (var line in cast.lines)
        {
            var a = line.angle * Scalar.Deg2Rad;
            // Angles are measured from the cast direction, and positive ones turn towards +x when
            // looking along +z with y up.
            Near.Equal(Vector3.One + 8 * new Vector3(MathF.Sin(a), 0, MathF.Cos(a)), line.farEnd);
            // With nothing in the way, the near end falls on the far end at the full 8 units.
            Assert.Equal((line.farEnd, 8f, false, false),
                (line.nearEnd, line.nearDistance, line.isHitObstruct, line.isHitTarget));
        }
    }

    [Fact]
    public void A_shortened_cone_keeps_its_rays_and_its_recorded_reach_so_open_rays_bake_to_the_shortened_fraction()
    {
        using var world = new TestWorld();
        var caster = Caster(world);
        caster.coneDistanceReduction = 0.25f;
        var cast = caster.Cast(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY);
        // The shorter arc of 6 units would be only 3.14 long; the count still follows the
        // unshortened cone.
        Assert.Equal(6, cast.lines.Length);
        Assert.Equal(8f, cast.coneData.distance);
        Assert.All(cast.lines, l => Assert.Equal(6f, l.farEnd.Length(), 0.0001f));
        // Vertex 0 is the tip and has 0 here, so it is skipped. The others hold reached length
        // over recorded reach, 6 / 8.
        Assert.All(caster.BuildMesh(cast).Uvs2.Skip(1), uv => Assert.Equal(0.75f, uv.Y, 0.0001f));
    }

    [Fact]
    public void Rays_stop_at_an_obstruction_and_see_only_the_targets_before_it()
    {
        using var world = new TestWorld();
        var caster = Caster(world);
        (caster.obstructionMask, caster.targetMask) = (Layers.Mask(Wall), Layers.Mask(Target));
        // A wall across the +x half of the cone at z = 4, a target behind it and one on the open side.
        Box(world, Wall, new Vector3(5.01f, 0, 4.5f), new Vector3(10, 2, 1));
        // It spans x from 1 to 3 and z from 6 to 7, so the rays at 9 and 15 degrees would meet it
        // if the wall didn't stop them.
        Box(world, Target, new Vector3(2, 0, 6.5f), new Vector3(2, 2, 1));
        Box(world, Target, new Vector3(-0.8f, 0, 6.5f), new Vector3(1.2f, 2, 1));
        var cast = caster.Cast(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY);
        foreach (var line in cast.lines)
        {
            var blocked = line.angle > 0;
            Assert.Equal(blocked, line.isHitObstruct);
            // The wall's face is the plane z = 4, so a slanted ray travels 4 / cos(angle) to it:
            // about 4.14 at 15 degrees.
            var expected = blocked ? 4 / MathF.Cos(line.angle * Scalar.Deg2Rad) : 8;
            Assert.Equal(expected, line.nearDistance, 0.001f);
            Near.Equal(line.start + Vector3.Normalize(line.farEnd - line.start) * expected, line.nearEnd, 0.001f);
            // The open target spans x from -1.4 to -0.2. At z = 6 the rays at -3 and -9 degrees
            // are at x = -0.31 and -0.95 and hit it, while the one at -15 is at -1.61 and passes
            // by.
            Assert.Equal(line.angle is < 0 and > -10, line.isHitTarget);
        }
    }

    [Fact]
    public void A_fan_bakes_one_upward_triangle_per_gap_with_its_texture_round_a_half_ellipse()
    {
        using var world = new TestWorld();
        var caster = Caster(world);
        var cast = caster.Cast(new Vector3(1, 2, 3), Vector3.UnitX, Vector3.UnitY);
        var mesh = caster.BuildMesh(cast);
        Assert.StartsWith("line-of-sight-generated-", mesh.Name);
        // One tip and six ray ends make 7 vertices; five gaps of one triangle make 15 indices.
        Assert.Equal((7, 15), (mesh.VertexCount, mesh.IndexCount));
        AssertFacesUp(mesh);
        Assert.Equal(new Vector2(0.5f, 0), mesh.Uvs2[0]);
        Near.Equal(new Vector2(1, 0), mesh.Uvs[1]);
        Near.Equal(new Vector2(0, 0), mesh.Uvs[6]);
        // The 30 degree cone is spread over 180 degrees of texture, a factor of 6. Vertex 3
        // belongs to the third ray, at -3 degrees, and so lands at -18.
        Near.Equal(new Vector2(0.5f - 0.5f * MathF.Sin(-18 * Scalar.Deg2Rad), MathF.Cos(-18 * Scalar.Deg2Rad)), mesh.Uvs[3]);
        Assert.Equal(new Vector2(0.4f, 1), mesh.Uvs2[3]);
        Assert.All(mesh.Normals, n => Assert.Equal(Vector3.UnitY, n));
    }

    [Fact]
    public void Quads_bake_two_vertices_a_ray_and_a_strip_that_faces_up()
    {
        using var world = new TestWorld();
        var caster = Caster(world);
        caster.meshType = MeshType.Quads;
        var mesh = caster.BuildMesh(caster.Cast(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitY));
        // Two vertices for each of six rays, and two triangles for each of five gaps.
        Assert.Equal((12, 30), (mesh.VertexCount, mesh.IndexCount));
        AssertFacesUp(mesh);
        // Vertices 2 and 3 both belong to the second ray, whose sweep ratio is 0.2; the second
        // coordinate runs from 0 at the near vertex to 1 at the far one.
        Assert.Equal((new Vector2(0.2f, 0), new Vector2(0.2f, 1)), (mesh.Uvs[2], mesh.Uvs2[3]));
        // A mesh type outside the enum must give an empty mesh, not an exception.
        caster.meshType = (MeshType)7;
        Assert.Equal(0, caster.BuildMesh(caster.Cast(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY)).VertexCount);
    }

    [Fact]
    public void Baking_again_empties_the_last_mesh_and_it_is_drawn_only_in_frames_that_ask()
    {
        using var world = new TestWorld();
        var caster = Caster(world);
        caster.CastAndBake(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY);
        var first = caster.mesh!;
        caster.CastAndBake(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY);
        // The old mesh object is emptied rather than refilled, so a reference held across a bake
        // no longer has anything to draw.
        Assert.Equal(0, first.IndexCount);
        Assert.NotSame(first, caster.mesh);
        Assert.Equal(0, Drawn(caster));
        caster.Render();
        Assert.Equal(1, Drawn(caster));
        // A call to Render lasts for one frame; the step uses it up, while autoRender asks anew in
        // the next frame.
        world.Step();
        Assert.Equal(0, Drawn(caster));
        caster.autoRender = true;
        world.Step();
        Assert.Equal(1, Drawn(caster));
    }

    [Fact]
    public void The_debug_driver_casts_from_the_eye_of_its_object_while_it_is_on_in_game()
    {
        using var world = new TestWorld();
        var debug = new LOSEditorDebug { isOn = true };
        var caster = Caster(world, debug);
        caster.Transform.Position = new Vector3(2, 0, 0);
        caster.Transform.Rotation = Rotations.Euler(0, 90, 0);
        world.Step();
        // Being on isn't enough: without inGame the driver must not cast during a step.
        Assert.Null(caster.lastCastData);
        debug.inGame = true;
        world.Step();
        // The object stands at y = 0, so 1.35 is the driver's default eye height. A yaw of 90
        // degrees turns +z into +x.
        Near.Equal(new Vector3(2, 1.35f, 0), caster.lastCastData!.position);
        Near.Equal(Vector3.UnitX, caster.lastCastData.direction);
        Assert.Equal(1, Drawn(caster));
    }

    /// <summary>
    /// Counts the draws the caster submits to a fresh pass. The vertices are already in world
    /// space, so the matrix must stay the identity even when the object has moved or turned.
    /// </summary>
    static int Drawn(LOSCaster caster)
    {
        var pass = new RenderPass();
        caster.Draw(pass, default);
        Assert.All(pass.Opaque, d => Assert.Equal(Matrix4x4.Identity, d.World));
        return pass.Opaque.Count;
    }

    static void AssertFacesUp(Mesh mesh)
    {
        var p = mesh.Positions;
        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            // The winding gives the normal, which must point along +y. Triangles without area have
            // a zero normal and are let through.
            var n = Vector3.Cross(p[mesh.Indices[i + 1]] - p[mesh.Indices[i]], p[mesh.Indices[i + 2]] - p[mesh.Indices[i]]);
            Assert.True(n.Y >= 0 && n.X == 0 && n.Z == 0 || n == Vector3.Zero, $"Triangle {i / 3} faces {n}.");
        }
    }
}
