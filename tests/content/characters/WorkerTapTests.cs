/*
 * Puts a sleeping worker before an orthographic camera and casts tap rays through screen points
 * computed from the worker's position. The tap target must be missed while it is inactive, found
 * at three heights once active, and missed again from a point to the side.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Characters;

public sealed class WorkerTapTests
{
    [Theory]
    [MemberData(nameof(WorkerCopies.Templates), MemberType = typeof(WorkerCopies))]
    public void A_tap_ray_at_a_sleeping_worker_finds_its_tap_target_and_one_beside_it_finds_none(string template)
    {
        using var world = new TestWorld();
        var camera = SiteCamera(world);
        var input = world.Add(new SceneObject("Input").With(new InputManager())).Get<InputManager>()!;
        var copy = WorkerCopies.Place(world, WorkerCopies.Of(template), new Vector3(1.5f, 2, -0.5f));
        var worker = copy.Get<Worker>()!;
        WorkerCopies.AnimatorOf(copy).SetTrigger(WorkerAnimatorController.SleepParam);
        world.Step(200);

        Assert.False(input.TapOnObject(ScreenPoint(camera, copy, 0.5f), out _), "no target before it sleeps");
        // The sleep animation alone leaves the target off, as the check above shows, so the test
        // switches it on by hand.
        worker.tappable!.Object.SetActive(true);

        foreach (var height in new[] { 0.15f, 0.5f, 1.1f })
        {
            Assert.True(input.TapOnObject(ScreenPoint(camera, copy, height), out var tapped), $"at {height}");
            Assert.Same(worker.tappable, tapped);
        }
        // A fifth of the view's width to the right of the point that was just hit, at the same
        // height on screen.
        var beside = ScreenPoint(camera, copy, 0.5f) + new Vector2(camera.PixelRect.Width * 0.2f, 0);
        Assert.False(input.TapOnObject(beside, out _));
    }

    static Camera SiteCamera(TestWorld world)
    {
        var camera = new SceneObject("Main Camera").With(new Camera { Orthographic = true, OrthographicSize = 6 });
        camera.Transform.LocalRotation = Rotations.Euler(30, 135, 0);
        // Backing away along its own view direction keeps the scene's origin in the middle of the
        // picture.
        camera.Transform.LocalPosition = -camera.Transform.Forward * 50;
        return world.Add(camera).Get<Camera>()!;
    }

    /// <summary>
    /// The height is added along the world's up axis from the copy's origin at its feet; the depth
    /// of the projected point is dropped.
    /// </summary>
    static Vector2 ScreenPoint(Camera camera, SceneObject copy, float height)
    {
        var point = camera.WorldToScreenPoint(copy.Transform.Position + new Vector3(0, height, 0));
        return new Vector2(point.X, point.Y);
    }
}
