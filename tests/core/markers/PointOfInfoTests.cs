/*
 * Checks that PointOfInfo markers exist in development builds and are kept out of release builds,
 * whether made by Create or added by hand.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests.Markers;

public sealed class PointOfInfoTests
{
    [Fact]
    public void A_marker_is_placed_only_in_the_development_build()
    {
        using (var development = new LogLines(development: true))
        {
            var parent = development.World.Scenes.Active.Add(new SceneObject("site"));
            parent.Transform.Position = new Vector3(10, 0, 0);
            var marker = PointOfInfo.Create(new Vector3(1, 2, 3), "chest", "gold inside", parent.Transform)!;
            Assert.Equal("poi-chest", marker.Name);
            Assert.Same(parent, marker.Object.Parent);
            // The parent stands at (10, 0, 0), so the given position is a world position; a local
            // one would read (11, 2, 3).
            Assert.Equal(new Vector3(1, 2, 3), marker.Transform.Position);
            Assert.Equal(("chest", "gold inside", Color.White), (marker.title, marker.details, marker.visual.backgroundTint));
        }
        using var release = new LogLines(development: false);
        Assert.Null(PointOfInfo.Create(Vector3.Zero, "chest", ""));
        // A marker already placed in a scene removes its whole object when added.
        var placed = release.World.Scenes.Active.Add(new SceneObject("poi").With(new PointOfInfo()));
        Assert.True(placed.IsDestroyed);
    }
}
