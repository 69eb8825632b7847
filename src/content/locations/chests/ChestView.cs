using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// One hidden chest of a location as its instance carries it: the chest's models standing in its cells, and, shown
/// from its reveal, the tap target round it and its card; the burst waits, switched off, for the chest to go.
/// </summary>
public static class ChestView
{
    /// <summary>The tap target reaches this far beyond the chest's cells, so that a tap at its edge is not lost.</summary>
    const float TapMargin = 0.25f;

    public static SceneObject Build(BuriedChest chest, ChestModel model, Material body, Material shine, Vector3 foot)
    {
        var (min, max) = chest.Bounds();
        var size = (Vector3)(max - min);
        var group = new OreGroup { type = chest.Type, purchasedType = chest.Purchase, coords = chest.Cells };
        var root = new SceneObject(chest.Title).With(group);
        root.Transform.LocalPosition = foot;

        var ores = new SceneObject("Ores").Children(
            new SceneObject("Body").With(new MeshRenderer { Mesh = model.Body, Material = body }),
            new SceneObject("Shine").With(new MeshRenderer { Mesh = model.Shine, Material = shine }));
        var tap = new SceneObject("Tap").With(
            new BoxCollider { Center = new Vector3(0, size.Y / 2, 0), Size = size + new Vector3(2 * TapMargin) },
            new OreUI());
        var ui = new SceneObject("UI").With(new ChestReveal { ores = ores.Transform })
            .Children(tap, ChestCard.Build(World.Current, group, root.Transform), ChestBurst.Glints(chest.Type, size));
        var particles = ChestBurst.Build(chest.Type);
        ui.SetActive(false);
        particles.SetActive(false);
        group.ores = ores;
        group.ui = ui;
        group.particles = particles;
        return root.Children(ores, ui, particles);
    }
}
