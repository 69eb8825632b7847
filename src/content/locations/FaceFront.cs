namespace Mirrowfen.Content;

/// <summary>The cells, from Min to Max inclusive, that lie just in front of a face of a location's mesh.</summary>
public readonly record struct FaceFront(Vector3Int Min, Vector3Int Max)
{
    /// <summary>How far a face may stray from a cell's border and still count as lying on it.</summary>
    const float Slack = 1e-4f;

    public static FaceFront Of(Vector3Int cell) => new(cell, cell);

    /// <summary>True when the condition holds for every cell in front of the face.</summary>
    public bool All(Func<Vector3Int, bool> holds)
    {
        for (var x = Min.X; x <= Max.X; x++)
        {
            for (var y = Min.Y; y <= Max.Y; y++)
            {
                for (var z = Min.Z; z <= Max.Z; z++)
                {
                    if (!holds(new Vector3Int(x, y, z))) return false;
                }
            }
        }
        return true;
    }

    /// <summary>
    /// The cells in front of the side of a box from min to max that faces along an axis: those beyond the side when it
    /// lies on a cell's border, those that it lies in when it does not, across every cell that the side spans.
    /// </summary>
    public static FaceFront OfBox(Vector3 min, Vector3 max, Vector3Int normal)
    {
        var (x0, x1) = Across(min.X, max.X, normal.X);
        var (y0, y1) = Across(min.Y, max.Y, normal.Y);
        var (z0, z1) = Across(min.Z, max.Z, normal.Z);
        return new FaceFront(new Vector3Int(x0, y0, z0), new Vector3Int(x1, y1, z1));
    }

    /// <summary>The cells along one axis: the one in front of the side when the face looks along it, else those spanned.</summary>
    static (int From, int To) Across(float min, float max, int normal)
    {
        if (normal > 0)
        {
            var beyond = (int)MathF.Floor(max + Slack);
            return (beyond, beyond);
        }
        if (normal < 0)
        {
            var before = (int)MathF.Ceiling(min - Slack) - 1;
            return (before, before);
        }
        var from = (int)MathF.Floor(min + Slack);
        return (from, Math.Max(from, (int)MathF.Ceiling(max - Slack) - 1));
    }
}
