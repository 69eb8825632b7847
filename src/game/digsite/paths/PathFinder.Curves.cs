namespace Mirrowfen.Game;

public partial class PathFinder
{
    /// <summary>The stand positions of a route with each change of level bent into a curve over the higher edge.</summary>
    public static List<Vector3>? GetPath(List<BlockData>? blocks)
    {
        if (blocks is not { Count: > 0 }) return null;
        var points = new List<Vector3>();
        for (var i = 0; i + 1 < blocks.Count; i++)
        {
            var (a, b) = (blocks[i].StandPosition, blocks[i + 1].StandPosition);
            if (blocks[i].Coords.Y == blocks[i + 1].Coords.Y)
            {
                points.Add(a);
                continue;
            }
            var h = MathF.Max(a.Y, b.Y) + 0.3f;
            MakeBezierPoints(points, a, b, a with { Y = h }, b with { Y = h }, 5);
        }
        points.Add(blocks[^1].StandPosition);
        return points;
    }

    /// <summary>Adds the points of the cubic curve from a to b at the steps of 1 / division, its end left out.</summary>
    public static void MakeBezierPoints(List<Vector3> points, Vector3 a, Vector3 b, Vector3 a1, Vector3 b1, int division)
    {
        var step = 1f / division;
        for (var t = 0f; t < 1; t += step) points.Add(CubicCurve(a, a1, b1, b, t));
    }

    public static Vector3 CubicCurve(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        Lerp(QuadraticCurve(a, b, c, t), QuadraticCurve(b, c, d, t), t);

    public static Vector3 QuadraticCurve(Vector3 a, Vector3 b, Vector3 c, float t) => Lerp(Lerp(a, b, t), Lerp(b, c, t), t);

    static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Scalar.Clamp01(t));
}
