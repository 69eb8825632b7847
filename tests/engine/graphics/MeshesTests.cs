/*
 * Checks the built-in meshes for size, winding, normals and texture coordinates. Make turns the
 * names in Primitives into meshes, so a failing case reads by name, and a second test looks
 * closely at the rounded cube's corner and flat face.
 */
namespace Mirrowfen.Engine.Tests.Graphics;

public sealed class MeshesTests
{
    public static TheoryData<string> Primitives => ["cube", "quad", "sphere", "cylinder", "rounded cube"];

    static Mesh Make(string name) => name switch
    {
        "cube" => Meshes.Cube,
        "quad" => Meshes.Quad,
        "sphere" => Meshes.Sphere,
        "cylinder" => Meshes.Cylinder,
        _ => Meshes.RoundedCube(0.2f, 4),
    };

    [Theory]
    [MemberData(nameof(Primitives))]
    public void A_primitive_is_a_unit_across_winds_clockwise_toward_its_normals_and_maps_the_whole_texture(string name)
    {
        var mesh = Make(name);
        var depth = name == "quad" ? 0 : 1;
        // Rounding to four places removes float error from curved shapes before the exact
        // comparison; the quad is flat, so its depth is 0.
        Assert.Equal(Box.FromSize(Vector3.Zero, new Vector3(1, 1, depth)), mesh.Bounds with
        {
            Center = Round(mesh.Bounds.Center),
            Extents = Round(mesh.Bounds.Extents),
        });
        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            int a = mesh.Indices[i], b = mesh.Indices[i + 1], c = mesh.Indices[i + 2];
            // The cross product follows the winding and must point the same way as the summed
            // vertex normals. A triangle without area gives zero and is caught first.
            var facing = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
            Assert.True(facing.LengthSquared() > 0, $"triangle {i / 3} of the {name} has no area");
            var normal = mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c];
            Assert.True(Vector3.Dot(facing, normal) > 0, $"triangle {i / 3} of the {name} faces away from its normals");
        }
        Assert.All(mesh.Normals, n => Assert.Equal(1, n.Length(), 4));
        Assert.All(mesh.Uvs, uv => Assert.True(uv is { X: >= 0 and <= 1, Y: >= 0 and <= 1 }));
        Assert.Equal(Vector2.One, mesh.Uvs.Aggregate(Vector2.Max));
        Assert.Equal(Vector2.Zero, mesh.Uvs.Aggregate(Vector2.Min));
    }

    [Fact]
    public void A_rounded_cube_keeps_its_flat_faces_and_bends_its_normals_round_the_edges()
    {
        var mesh = Meshes.RoundedCube(0.25f, 3);
        var corner = mesh.Positions.Select((p, i) => (p, n: mesh.Normals[i])).MaxBy(v => v.p.X + v.p.Y + v.p.Z);
        Assert.Equal(Vector3.Normalize(Vector3.One), corner.n, new Tolerance(1e-4f));
        // The corner's sphere is centred at 0.25, so the outermost vertex sits at 0.25 + 0.25 /
        // √3, about 0.394, on each axis.
        Assert.Equal(0.25f * (1 - 1 / MathF.Sqrt(3)), 0.5f - corner.p.X, 4);
        // The flat part of the face ends at 0.5 - 0.25. If that vertex is missing, the index is -1
        // and the next line throws.
        var flat = Array.IndexOf(mesh.Positions, new Vector3(0.25f, 0.25f, 0.5f));
        Assert.Equal(Vector3.UnitZ, mesh.Normals[flat]);
    }

    static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4));
}
