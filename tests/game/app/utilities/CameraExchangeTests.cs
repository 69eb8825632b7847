/*
 * Checks that `CameraExchange` converts positions between the main camera's view and the interface
 * camera's, and how its shared instance is found. `Pair` builds both cameras under one holder, so
 * destroying the holder removes the pair together.
 */
namespace Mirrowfen.Game.Tests.App.Utilities;

public sealed class CameraExchangeTests
{
    static (CameraExchange Exchange, SceneObject Holder) Pair(TestWorld world)
    {
        var main = new Camera { Orthographic = true, OrthographicSize = 18 };
        var ui = new Camera { Orthographic = true, OrthographicSize = 960 };
        var exchange = new CameraExchange { mainCamera = main, uiCamera = ui };
        var site = new SceneObject("Main Camera").With(main);
        // The main camera stands 10 behind the origin while the interface camera stays at it, so
        // their depths differ.
        site.Transform.Position = new Vector3(0, 0, -10);
        var holder = world.Add(new SceneObject("Cameras").With(exchange).Children(site, new SceneObject("UI Camera").With(ui)));
        return (exchange, holder);
    }

    [Fact]
    public void A_site_position_lands_where_the_interface_camera_sees_the_same_place_of_the_screen_and_back()
    {
        using var world = new TestWorld();
        var (exchange, _) = Pair(world);
        var site = new Vector3(9, 4.5f, 5);

        var shown = exchange.MainToUI(site);
        var back = exchange.UIToMain(shown);

        // The scale is 960 / 18, about 53.33, so x becomes 9 × 53.33 = 480 and y 4.5 × 53.33 =
        // 240. Depth is not scaled: z 5 lies 15 in front of the main camera.
        Assert.Equal(480, shown.X, 2);
        Assert.Equal(240, shown.Y, 2);
        Assert.Equal(15, shown.Z, 3);
        Assert.True(Vector3.Distance(site, back) < 1e-3f, $"{back}");
        Assert.Equal(18f / 960, exchange.GetPercentCamera(), 6);
    }

    [Fact]
    public void The_pair_is_found_once_and_again_when_it_is_gone_and_a_missing_camera_leaves_a_position_where_it_is()
    {
        using var world = new TestWorld();
        Assert.Null(CameraExchange.Instance);
        var (first, holder) = Pair(world);
        // The instance is read before the holder is destroyed, because a later read must find the
        // other one.
        var found = CameraExchange.Instance;
        holder.DestroyNow();
        var lone = new CameraExchange { mainCamera = new Camera() };
        world.Add(new SceneObject("Lone").With(lone));

        Assert.Same(first, found);
        Assert.Same(lone, CameraExchange.Instance);
        Assert.Equal(Vector3.One, lone.MainToUI(Vector3.One));
        Assert.Equal(1, lone.GetPercentCamera());
        Assert.Equal("error: [CameraExchange] Lone lacks its interface camera", world.Lines[0].ToString());
    }
}
