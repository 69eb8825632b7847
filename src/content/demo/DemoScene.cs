/*
 * Assembles the demo: camera, sun, island, treasure, sparks and interface, each added to the scene
 * as a root. The parts are wired by reference as they are made, so the order matters: the treasure
 * needs the particle system, and the button needs the treasure. A press then travels from the
 * button to the treasure's Cheer, which emits the sparks.
 */
namespace Mirrowfen.Content;

/// <summary>A small scene that shows the engine at work until the dig site takes its place.</summary>
public static class DemoScene
{
    public static void Build(Scene scene)
    {
        var world = World.Current;
        var camera = new SceneObject("Main Camera").With(new Camera
        {
            Orthographic = true,
            OrthographicSize = 11.5f,
            ClearColor = DemoPalette.Sky,
            Near = 0.1f,
            Far = 200,
        });
        // The site is drawn from (−x, +y, +z), looking down at 30°.
        camera.Transform.LocalRotation = Rotations.Euler(30, 135, 0);
        // Backing off 60 units along the view direction keeps (0, 0.5, 0) in the middle of the
        // picture. The rotation must be set first, as Forward depends on it. The view is
        // orthographic, so the distance does not change the scale; it only has to keep the island
        // between Near and Far.
        camera.Transform.LocalPosition = new Vector3(0, 0.5f, 0) - camera.Transform.Forward * 60;

        var sun = new SceneObject("Sun").With(new Sun());
        sun.Transform.LocalRotation = Rotations.Euler(55, 160, 0);

        // Cell (4, 4) is the middle of the island, so this is (0, 0.6, 0).
        var rest = DemoIsland.Centre(4, 0.6f, 4);
        var sparks = new ParticleSystem
        {
            Rate = 9,
            Lifetime = new FloatRange(0.8f, 1.6f),
            StartSpeed = new FloatRange(1.2f, 2.6f),
            StartSize = new FloatRange(0.16f, 0.32f),
            StartColor = new ColorRange(Color.Hex("#fff1a8"), DemoPalette.Gold.Color),
            ColorOverLife = Gradient.Between(Color.White, Color.White.WithAlpha(0)),
            SizeOverLife = new LifeCurve(1, 0.2f),
            Gravity = -2.5f,
            Shape = ParticleShape.Cone(30, 0.45f),
        };
        var sparkObject = new SceneObject("Sparks").With(sparks);
        sparkObject.Transform.LocalPosition = rest;
        // Tips the object's forward axis to point straight up.
        sparkObject.Transform.LocalRotation = Rotations.Euler(-90, 0, 0);

        // The treasure moves itself to Rest when it starts, which is why its object gets a scale
        // below but no position.
        var treasure = new DemoTreasure { Sparks = sparks, Rest = rest };
        var gold = new SceneObject("Treasure").With(
            new MeshRenderer { Mesh = Meshes.RoundedCube(0.12f), Material = DemoPalette.Gold },
            treasure);
        gold.Transform.LocalScale = new Vector3(1.3f);

        var presses = new DemoPresses { Treasure = treasure };
        foreach (var root in new[] { camera, sun, DemoIsland.Build(), gold, sparkObject, DemoInterface.Build(world, presses) })
            scene.Add(root);
    }
}
