using OrvanExtra;

namespace Mirrowfen.Extras.Tests;

static class PathFixtures
{
    public static PathGroup Group(params Vector3[][] paths)
    {
        var group = new PathGroup();
        foreach (var points in paths) group.paths.Add(new PathGroup.Path { points = [.. points] });
        return group;
    }

    /// <summary>Two paths: three units along x, then a jump of four along z to a path of one point.</summary>
    public static PathGroup Corner() => Group([new(0, 0, 0), new(3, 0, 0)], [new(3, 0, 4)]);
}
