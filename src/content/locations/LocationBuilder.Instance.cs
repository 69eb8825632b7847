/*
 * Turns the finished description into a template that can be copied. Build wraps Make in a Lazy,
 * so the first copy creates the meshes, materials and grid held in Parts, and Instance then builds
 * fresh objects round them for each copy. Meshes, soil and ornaments are written in grid cells and
 * their parent objects carry Offset, while the village points and chests add Offset themselves.
 * The description should be complete before the first copy: later changes to cells would miss the
 * shared meshes and grid, though Instance still reads the points, ornaments and sky anew each
 * time.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

public sealed partial class LocationBuilder
{
    /// <summary>
    /// Where the grid's first cell lies in the instance: the island centred on the root, with the walkable top of level
    /// 0 at <see cref="Base"/>.
    /// </summary>
    public Vector3 Offset => new(-size.X / 2f, Base - 1, -size.Z / 2f);

    /// <summary>The centre of a cell, in the space of the instance's root.</summary>
    public Vector3 CellCentre(Vector3Int cell) => Offset + (Vector3)cell + new Vector3(0.5f);

    /// <summary>
    /// The template of the location's instance. Meshes, materials and the grid are made once, for the first copy, and
    /// shared by every copy after it; a copy only builds its objects.
    /// </summary>
    public Template Build(Template? male, Template? female)
    {
        // A game makes only the locations it visits, so the catalogue can grow without slowing the start.
        var made = new Lazy<(Parts Parts, Func<SceneObject[]> ChestMine)>(() => Make(male, female));
        // Value is read twice, but Make runs once. Lazy also keeps an exception thrown by Make, so
        // after a failed first copy each later one fails the same way without trying again. The
        // chest mine hangs directly on the root, which is why its recipe adds Offset itself.
        return new Template(id, () => Instance(made.Value.Parts).Children(made.Value.ChestMine()));
    }

    (Parts, Func<SceneObject[]>) Make(Template? male, Template? female)
    {
        var palette = Palette();
        var (atlas, visual) = SoilAtlas.Create(id + " Soil", digMin, digMax, palette);
        var building = VoxelsOf(CellKind.Building, buildingDetails, id + " Building", out var buildingFronts);
        var ground = GroundMesh(out var groundFronts);
        // The arguments are positional and six materials stand in a row, so swapping two of them
        // would still compile and only show as wrong surfaces.
        var parts = new Parts(
            Map(),
            palette,
            visual,
            new Material(ShaderKind.Lit) { Name = id + " Top Soil", Texture = atlas },
            new Material(ShaderKind.Lit) { Name = id + " Soil", Texture = atlas },
            new Material(ShaderKind.Lit) { Name = id + " Loose Soil" },
            new Material(ShaderKind.Lit) { Name = id + " Voxels" },
            new Material(ShaderKind.Lit) { Name = id + " Glow", Emission = VoxelMesh.Shade(Glow, 0.7f) },
            new Material(ShaderKind.Water) { Name = id + " Water", Color = WaterColor.WithAlpha(0.86f), Transparent = true },
            building,
            buildingFronts,
            ground,
            groundFronts,
            Details(glowDetails, id + " Glow"),
            WaterOf(),
            new Template("Layer", () => new SceneObject("Layer").With(new MeshRenderer(), new BlockLayer())),
            male,
            female);
        // ChestMine is called here, inside the Lazy, so its models and materials are made once;
        // the function it returns builds the objects for each copy.
        return (parts, ChestMine());
    }

    SceneObject Instance(Parts parts)
    {
        // For a size of 15, 16, 15 and a Base of 6 this is (-7.5, 5, -7.5): cell level 0 then
        // spans 5 to 6, and its top lies at Base.
        var offset = Offset;
        var building = Renderer("Building", parts.Building, parts.Voxels);
        var model = new SceneObject("Model").With(new ConstructionModel()).Children(building,
            Renderer("Glow", parts.Glowing, parts.Glow));
        model.Transform.LocalPosition = offset;

        var island = Renderer("Island", parts.Ground, parts.Voxels);
        var ground = new SceneObject("Ground").Children(island);
        if (parts.Water is { } water) ground.Children(Renderer("Water", water, parts.WaterMaterial));
        ground.Transform.LocalPosition = offset;

        var layers = new SceneObject("Layers");
        // Only half a cell is added, not CellCentre, because this point hangs under the site,
        // which is itself moved by Offset; CellCentre would count it twice.
        var entrance = Point("Entrance", (Vector3)Entrance + new Vector3(0.5f), 0);
        var site = new SceneObject("Site").With(
            new ConstructionSite
            {
                layersParent = layers.Transform,
                layerPrefab = parts.Layer,
                layerTopMaterial = parts.Top,
                layerSideMaterial = parts.Side,
                modifiedBlockMaterial = parts.Loose,
                entrancePoint = entrance.Transform,
                localBounds = Box.MinMax(Vector3.Zero, size),
                layerBounds = Box.MinMax(new Vector3(digMin.X, 0, digMin.Z), new Vector3(digMax.X, digMax.Y, digMax.Z)),
                blockMap = parts.Map,
                digVisualParams = parts.Visual,
            },
            new SoilShades { palette = parts.Palette }).Children(layers, entrance);
        site.Transform.LocalPosition = offset;
        var dig = site.Get<ConstructionSite>();
        // Added only now because it needs this copy's site, which did not exist when the renderers
        // were made. The full mesh and its fronts must come from the same VoxelMesh run.
        building.With(new BuriedFaces { full = parts.Building, fronts = parts.BuildingFronts, site = dig });
        island.With(new BuriedFaces { full = parts.Ground, fronts = parts.GroundFronts, site = dig });

        // A character faces the camera at yaw −45°, so the giant and the elder stand that way.
        Transform spawn = Point("Spawn", CellCentre(Spawn), 0).Transform, end = Point("End", CellCentre(End), 0).Transform;
        Transform giant = Point("Giant", CellCentre(Giant), -45).Transform;
        Transform elder = Point("Elder", CellCentre(Elder), -45).Transform;
        // The village object is not moved, since CellCentre already holds Offset: with the size
        // and Base above, cell (0, 0, 10) lands at (-7, 5.5, 3).
        var village = new SceneObject("Village").With(new Village
        {
            spawnPoint = spawn,
            endPoint = end,
            giantPoint = giant,
            elderPoint = elder,
            maleWorkerPrefab = parts.Male,
            femaleWorkerPrefab = parts.Female,
            carrierPrefab = CarrierTemplate.Carrier,
        }).Children(spawn.Object, end.Object, giant.Object, elder.Object);

        var decorations = new SceneObject("Ornaments").Children([.. ornaments.Select(recipe => recipe())]);
        decorations.Transform.LocalPosition = offset;
        return new SceneObject(id).With(new Construction { backgroundColor = Sky, cameraSize = CameraSize })
            .Children(model, ground, site, village, new SceneObject("Digger").With(new Digger()), decorations);
    }

    static SceneObject Renderer(string name, Mesh mesh, Material material) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh, Material = material });

    static SceneObject Point(string name, Vector3 position, float yaw)
    {
        var point = new SceneObject(name);
        point.Transform.SetLocalPositionAndRotation(position, Rotations.Euler(0, yaw, 0));
        return point;
    }

    Mesh VoxelsOf(CellKind kind, List<Action<VoxelMesh>> details, string name, out FaceFront[] fronts)
    {
        var mesh = new VoxelMesh(IsSolid, IsOpaque);
        // A dictionary promises no order, so sorting by level, z and x keeps the mesh the same
        // from run to run.
        foreach (var (cell, what) in cells.OrderBy(p => p.Key.Y).ThenBy(p => p.Key.Z).ThenBy(p => p.Key.X))
        {
            // Cells with zero alpha are skipped here but still count as solid, so a detail can
            // draw their look instead.
            if (what.Kind == kind && what.Color.A > 0) mesh.Voxel(cell, what.Color);
        }
        foreach (var draw in details) draw(mesh);
        fronts = mesh.Fronts;
        return mesh.ToMesh(name);
    }

    Mesh GroundMesh(out FaceFront[] fronts)
    {
        var mesh = new VoxelMesh(IsSolid, IsOpaque);
        foreach (var (x, z) in land.OrderBy(c => c.Item2).ThenBy(c => c.Item1))
        {
            // The body starts at level -1 and has one level per colour, the same range that
            // IsSolid reports; the two must agree. Three colours fill levels -1 to -3, also under
            // shallows that reach outside the grid.
            for (var k = 0; k < Underside.Length; k++)
            {
                var c = new Vector3Int(x, -1 - k, z);
                mesh.Voxel(c, VoxelMesh.Shade(Underside[k], SoilPalette.Variation(c, 0.06f)));
            }
        }
        foreach (var (cell, what) in cells.OrderBy(p => p.Key.Y).ThenBy(p => p.Key.Z).ThenBy(p => p.Key.X))
        {
            // The pattern's "or" binds tighter than &&, so the alpha test applies to both kinds.
            if (what.Kind is CellKind.Ground or CellKind.Scenery && what.Color.A > 0) mesh.Voxel(cell, what.Color);
        }
        foreach (var draw in groundDetails) draw(mesh);
        fronts = mesh.Fronts;
        return mesh.ToMesh(id + " Island");
    }

    static Mesh Details(List<Action<VoxelMesh>> details, string name) =>
        VoxelMesh.Boxes(name, mesh => details.ForEach(draw => draw(mesh)));

    Mesh? WaterOf()
    {
        // Null tells Instance to leave out the water object altogether.
        if (water.Count == 0) return null;
        var mesh = new WaterMesh();
        foreach (var draw in water) draw(mesh);
        return mesh.ToMesh(id + " Water");
    }

    /// <summary>What every copy of a location's instance shares.</summary>
    sealed record Parts(BlockMap Map, SoilPalette Palette, ConstructionSite.DigVisualParams Visual, Material Top,
        Material Side, Material Loose, Material Voxels, Material Glow, Material WaterMaterial, Mesh Building,
        FaceFront[] BuildingFronts, Mesh Ground, FaceFront[] GroundFronts,
        Mesh Glowing, Mesh? Water, Template Layer, Template? Male, Template? Female);
}
