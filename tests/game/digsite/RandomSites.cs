using CsCheck;

namespace Mirrowfen.Game.Tests.Digsite;

/// <summary>Small generated dig sites for the property tests.</summary>
static class RandomSites
{
    /// <summary>A small site: a floor with holes and stop cells, soil columns, loose rocks, and the character's heights.</summary>
    public sealed record Site(int Width, int Depth, int Jump, int Drop, int Char, int[] Floor, int[] Soil, int[] Rocks, bool[] Hard);

    public static readonly Gen<Site> Sites =
        from size in Gen.Select(Gen.Int[2, 5], Gen.Int[2, 4])
        from heights in Gen.Select(Gen.Int[1, 4], Gen.Int[1, 4], Gen.Int[1, 3])
        from floor in Gen.Int[0, 9].Array[size.Item1 * size.Item2]
        from soil in Gen.Int[0, 4].Array[size.Item1 * size.Item2]
        from rocks in Gen.Int[0, 199].Array[0, 6]
        from hard in Gen.Bool.Array[size.Item1 * size.Item2]
        select new Site(size.Item1, size.Item2, heights.Item1, heights.Item2, heights.Item3, floor, soil, rocks, hard);

    public static Dig Build(Site site)
    {
        var dig = new Dig().Heights(site.Jump, site.Drop, site.Char);
        for (var x = 0; x < site.Width; x++)
        {
            for (var z = 0; z < site.Depth; z++)
            {
                var i = x * site.Depth + z;
                // The spawn column stays open, so that the village starts on a floor cell.
                var floor = i == 0 ? 5 : site.Floor[i];
                if (floor == 9) dig.Rock(x, 0, z, weight: 5);
                else if (floor >= 2) dig.Rock(x, 0, z);
                else if (floor == 1) dig.Rock(x, 0, z, weight: -1);
                var soil = i == 0 ? 0 : site.Soil[i];
                for (var y = 1; y <= soil; y++)
                {
                    if (site.Hard[i] && y == soil) dig.BlockMap.Add(new BlockRawData(new Vector3Int(x, y, z), true, true, false, false, 0));
                    else dig.Soil(x, y, z);
                }
            }
        }
        foreach (var r in site.Rocks) dig.Rock(r % site.Width, 1 + r / site.Width % 6, r / 6 % site.Depth);
        return dig;
    }
}
