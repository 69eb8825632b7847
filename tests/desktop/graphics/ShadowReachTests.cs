namespace Mirrowfen.Desktop.Tests;

/// <summary>How far down the screen a moving caster's shadow is looked for, read from the still casters' map.</summary>
public sealed class ShadowReachTests
{
    const int MapSize = 32;
    const int Pixels = 64;

    // The sun straight down on a map 16 units across; the camera looks along +z at y = 2, four pixels a unit, so that
    // the ground at y = 0 is pixel row 24 and the caster, from y = 3 to 4, rows 36 to 40.
    static readonly Vector3 Sun = -Vector3.UnitY;
    static readonly Matrix4x4 Light = Matrix4x4.CreateLookAtLeftHanded(Vector3.Zero, Sun, Vector3.UnitZ)
        * Matrix4x4.CreateOrthographicOffCenterLeftHanded(-8, 8, -8, 8, -10, 10);
    static readonly Matrix4x4 Camera = Matrix4x4.CreateLookAtLeftHanded(new Vector3(0, 2, -10), new Vector3(0, 2, 0), Vector3.UnitY)
        * Matrix4x4.CreateOrthographicLeftHanded(16, 16, 0.1f, 20f);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shadow_is_looked_for_down_to_the_farthest_still_surface_under_any_part_of_its_caster(bool ground)
    {
        // Half the map is empty (its far plane); a ground at y = 0 fills the other half or nothing does. The caster
        // straddles the edge between them.
        var groundDepth = Vector3.Transform(Vector3.Zero, Light).Z * 0.5f + 0.5f;
        var depths = new float[MapSize * MapSize];
        for (var i = 0; i < depths.Length; i++) depths[i] = ground && i % MapSize >= MapSize / 2 ? groundDepth : 1f;
        var reach = new ShadowReach();
        reach.Learn(depths, MapSize, Light);
        var caster = new Mesh("Caster");
        caster.Set([new(-0.5f, 0, -0.5f), new(-0.5f, 1, 0.5f), new(0.5f, 1, 0.5f), new(0.5f, 0, -0.5f)], [0, 1, 2, 0, 2, 3]);
        List<MeshDraw> draws = [new(caster, new Material(), Matrix4x4.CreateTranslation(0, 3, 0), Color.White)];

        reach.Find(draws, [new CasterRun(caster, 0, 1)], [], Sun, soft: 0.1f, Camera, new PixelRect(0, 0, Pixels, Pixels));

        var rect = Assert.Single(reach.Rectangles);
        // Down to the ground's row, but not past the caster's own height below it; with no ground, not down to that row.
        if (ground) Assert.InRange(rect.Y, 24 - 4 - 4, 24);
        else Assert.InRange(rect.Y, 25, 36);
        Assert.True(rect.Y + rect.Height >= 40, $"The rectangle ends at row {rect.Y + rect.Height}, under the caster's top.");
    }
}
