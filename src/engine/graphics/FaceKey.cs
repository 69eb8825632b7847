namespace Mirrowfen.Engine;

/// <summary>The four corners of a face made of two triangles, snapped and in a fixed order, whatever their winding.</summary>
readonly record struct FaceKey(Vector3Int A, Vector3Int B, Vector3Int C, Vector3Int D)
{
    /// <summary>The key of triangles t and t + 1 of a corner list, when the two share an edge and so make a face.</summary>
    public static bool TryOf(Vector3[] corners, int t, out FaceKey key)
    {
        key = default;
        Span<Vector3Int> c = stackalloc Vector3Int[6];
        for (var i = 0; i < 6; i++) c[i] = HiddenFaces.Snap(corners[3 * t + i]);
        var shared = 0;
        var distinct = new Vector3Int[4];
        var count = 0;
        for (var i = 0; i < 6; i++)
        {
            var seen = false;
            for (var j = 0; j < count; j++) seen |= distinct[j] == c[i];
            if (seen)
            {
                shared++;
                continue;
            }
            if (count == 4) return false;
            distinct[count++] = c[i];
        }
        if (count != 4 || shared != 2) return false;
        Array.Sort(distinct, (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y != b.Y ? a.Y.CompareTo(b.Y) : a.Z.CompareTo(b.Z));
        key = new FaceKey(distinct[0], distinct[1], distinct[2], distinct[3]);
        return true;
    }
}
