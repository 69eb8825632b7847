namespace OrvanExtra;

public sealed partial class ProcessedPathGroup
{
    /// <summary>A place between two points of the run, at a ratio from the first toward the second.</summary>
    public sealed class Interpolation
    {
        public Point? point1;
        public Point? point2;
        public float ratio;
        public int index1;
        public int index2;

        public Interpolation(Point point) : this(point, point, 0) { }

        public Interpolation(Point? point1, Point? point2, float ratio)
        {
            this.ratio = ratio;
            // At either end the place is the end point itself, so both halves name it.
            if (ratio == 0) point2 = point1;
            else if (ratio == 1) point1 = point2;
            this.point1 = point1;
            this.point2 = point2;
            index1 = point1?.index ?? 0;
            index2 = point2?.index ?? 0;
        }

        public Vector3 position => Blend(p => p.pos, Vector3.Zero);

        /// <summary>Blended and left at the blend's length.</summary>
        public Vector3 direction => Blend(p => p.dir, Vector3.Zero);

        public Vector3 up => Blend(p => p.up, Vector3.UnitY);

        public float totalDist
        {
            get
            {
                if (ratio == 0 && point1 is not null) return point1.totalDist;
                if (ratio == 1 && point2 is not null) return point2.totalDist;
                if (point1 is null || point2 is null) return 0;
                return Scalar.Lerp(point1.totalDist, point2.totalDist, ratio);
            }
        }

        /// <summary>On the curve through the neighbours on both sides, where both exist; else the straight blend.</summary>
        public Vector3 smoothPosition => point1?.prev is { } before && point2?.next is { } after
            ? Math3DUtils.GetCatmullRomPosition(ratio, before.pos, point1.pos, point2.pos, after.pos)
            : position;

        /// <summary>Keeps the ratio and indexes.</summary>
        public void ResetPoints(Point? p1, Point? p2) => (point1, point2) = (p1, p2);

        Vector3 Blend(Func<Point, Vector3> value, Vector3 fallback)
        {
            if (ratio == 0 && point1 is not null) return value(point1);
            if (ratio == 1 && point2 is not null) return value(point2);
            if (point1 is null || point2 is null) return fallback;
            return Vector3.Lerp(value(point1), value(point2), Scalar.Clamp01(ratio));
        }
    }
}
