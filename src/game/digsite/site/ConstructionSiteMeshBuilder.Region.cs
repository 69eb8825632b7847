using OrvanExtra;

namespace Mirrowfen.Game;

public static partial class ConstructionSiteMeshBuilder
{
    /// <summary>A rectangle of set cells of one level, corners inclusive, with its box and its depth below the top.</summary>
    public readonly record struct Region(Vector2Int startCoords, Vector2Int endCoords, Box bounds, int depth)
    {
        public List<Quad> GetQuads(Box outer, ConstructionSite.DigVisualParams visual)
        {
            List<Quad> quads = [new(), new(), new()];
            FillQuads(outer, visual, visual.useTopTexcoords ? SplitTop(visual) : [], quads);
            return quads;
        }

        /// <summary>Writes the top, front and left faces, in that order, into the first three quads given.</summary>
        public void FillQuads(Box outer, ConstructionSite.DigVisualParams visual, Rect[] topCells, IReadOnlyList<Quad> into)
        {
            Rect? top = visual.useTopTexcoords ? topCells.GetRepeat(depth) : null;
            Rect? side = visual.useSideTexcoords ? visual.sideUVRect : null;
            FillQuad(into[0], outer, 2, 3, 6, 7, Vector3.UnitY, p => new Vector2(p.Z, -p.X), top, 0,
                t => new Vector2(1 - t.X, t.Y));
            FillQuad(into[1], outer, 5, 7, 1, 3, Vector3.UnitZ, p => new Vector2(p.X, p.Y), side, 1, null);
            FillQuad(into[2], outer, 1, 3, 0, 2, -Vector3.UnitX, p => new Vector2(p.Z, p.Y), side, 2, null);
        }

        /// <summary>
        /// One face; its texture coordinates are measured across the whole outer box, so the texture spans the box on
        /// every face and each region takes its slice of it.
        /// </summary>
        public Quad GetQuad(Box outer, int i1, int i2, int i3, int i4, Vector3 normal, Func<Vector3, Vector2> project,
            Rect? area, int sideIndex, Func<Vector2, Vector2>? post)
        {
            var quad = new Quad();
            FillQuad(quad, outer, i1, i2, i3, i4, normal, project, area, sideIndex, post);
            return quad;
        }

        void FillQuad(Quad quad, Box outer, int i1, int i2, int i3, int i4, Vector3 normal, Func<Vector3, Vector2> project,
            Rect? area, int sideIndex, Func<Vector2, Vector2>? post)
        {
            var pmin = project(Corner(outer, i1));
            var pmax = project(Corner(outer, i4));
            quad.norms = normal;
            ReadOnlySpan<int> corners = [i1, i2, i3, i4];
            for (var i = 0; i < 4; i++)
            {
                var v = Corner(bounds, corners[i]);
                var p = project(v);
                var t = new Vector2(Scalar.InverseLerp(pmin.X, pmax.X, p.X), Scalar.InverseLerp(pmin.Y, pmax.Y, p.Y));
                if (post is not null) t = post(t);
                quad.verts[i] = v;
                quad.uvs[i] = area is { } a ? a.InnerLerp(t.X, t.Y) : t;
                quad.uv2s[i] = new Vector2(sideIndex, 0);
            }
        }
    }
}
