/*
 * Checks where UIParticle places its texts, coins and bursts, and that they go back to the pool.
 * The constructor builds a site camera, an offset interface camera, a canvas and a header, then
 * steps the world once before a test spawns anything. Spawned objects are children of the
 * particles' transform while in use and leave it when pooled, so tests find them by child index
 * and check their return by child count or IsIdle. Frames are stepped by hand at 60 to the second.
 */
using Mirrowfen.Game.Tests.App;
using vurn.pooling;

namespace Mirrowfen.Game.Tests.Interface.Effects;

public sealed class UIParticleTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Transform headerGold = new SceneObject("Gold").Transform;
    readonly Transform headerDiamond = new SceneObject("Diamond").Transform;
    readonly Camera ui = new() { Orthographic = true, OrthographicSize = 960 };
    readonly UIParticle particles;

    public UIParticleTests()
    {
        var main = new Camera { Orthographic = true, OrthographicSize = 18 };
        var site = new SceneObject("Main Camera").With(main);
        site.Transform.Position = new Vector3(0, 0, -10);
        var uiHolder = new SceneObject("UI Camera").With(ui);
        uiHolder.Transform.Position = new Vector3(500, 300, 0);
        var canvas = new Canvas { RenderMode = CanvasRenderMode.ScreenCamera, Camera = ui, PlaneDistance = 100 };
        world.Add(new SceneObject("Cameras").With(new CameraExchange { mainCamera = main, uiCamera = ui }).Children(site, uiHolder));
        world.Add(new SceneObject("Header").Children(headerGold.Object, headerDiamond.Object));
        headerGold.Position = new Vector3(400, 1200, 100);
        headerDiamond.Position = new Vector3(600, 1200, 100);
        world.Add(new SceneObject("Canvas", rect: true).With(canvas));
        particles = world.Add(ScreenEffects.Particles(canvas, ui, headerGold, headerDiamond)).Get<UIParticle>()!;
        world.Step();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Gold_over_the_site_rises_as_text_from_where_the_interface_shows_that_place_and_the_text_and_coin_go_back_to_the_pool()
    {
        // The label's decimal separator depends on the culture, so it is fixed for "+1.5k".
        using var culture = new CultureScope("en-US");
        particles.SpawnGoldEffect(1500, new Vector3(0, 0, 5));
        var text = particles.Transform.GetChild(0).Object;
        var coin = particles.Transform.GetChild(1).Object;
        var label = text.Get<Text>()!;
        Assert.Equal("+1.5k", label.Content);
        // The gold's place lies on the site camera's axis, so it maps to the middle of the
        // interface camera's view, (500, 300), whatever the two cameras' sizes.
        Assert.Equal(new Vector3(500, 300, 115), text.Transform.Position);
        Assert.Equal(new Vector3(500, 300, 215), coin.Transform.Position);

        // After 24 frames the fade is about half done; after 48 the text has risen 100, from 300
        // to 400, and is pooled.
        world.Step(24);
        Assert.InRange(label.Alpha, 0.4f, 0.75f);
        world.Step(24);
        Assert.Equal(400, text.Transform.Position.Y, 3);
        Assert.True(text.Get<PrefabHandler>()!.IsIdle);
        Assert.False(text.ActiveSelf);
        Assert.Same(PoolingMaster.container, text.Transform.Parent);
        // The coin outlives its text: it is still out after 108 frames and back by 144.
        world.Step(60);
        Assert.False(coin.Get<PrefabHandler>()!.IsIdle);
        world.Step(36);
        Assert.True(coin.Get<PrefabHandler>()!.IsIdle);

        // Getting the same text back shows it was reused, so its content and its faded alpha must
        // both be set afresh.
        particles.SpawnGoldEffect(20, new Vector3(0, 0, 5));
        Assert.Same(text, particles.Transform.GetChild(0).Object);
        Assert.Equal("+20", label.Content);
        world.Step();
        Assert.InRange(label.Alpha, 0.97f, 1f);
    }

    [Fact]
    public void A_tap_particle_appears_under_the_pointer_on_the_canvas_plane_and_returns_itself_to_the_pool()
    {
        world.World.Input.Push(InputEvent.Move(new Vector2(0, 0)));
        world.Step();

        particles.SpawnTapParticle();
        var tap = particles.Transform.GetChild(0).Object;
        // Pixel (0, 0) is a corner of the view, half a width (540) and half a height (960) from
        // the camera's middle, on the plane 100 in front of it.
        Assert.Equal(new Vector3(500 - 540, 300 - 960, 100), tap.Transform.Position);
        world.Step(60);

        Assert.True(tap.Get<PrefabHandler>()!.IsIdle);
        Assert.Equal(0, particles.Transform.ChildCount);
    }

    [Fact]
    public void The_header_bursts_appear_at_the_header_counters()
    {
        particles.SpawnCollectGoldUI();
        particles.SpawnCollectGemUI();

        Assert.Equal(headerGold.Position, particles.Transform.GetChild(0).Position);
        Assert.Equal(headerDiamond.Position, particles.Transform.GetChild(1).Position);
        world.Step(60);
        Assert.Equal(0, particles.Transform.ChildCount);
    }
}
