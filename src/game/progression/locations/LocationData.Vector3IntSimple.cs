using Newtonsoft.Json;

namespace Mirrowfen.Game;

public partial class LocationData
{
    /// <summary>A saved block: its cell and the fraction left of it, −1 once destroyed.</summary>
    public struct Vector3IntSimple
    {
        public int x;
        public int y;
        public int z;
        public SecuredDouble alpha;

        public static Vector3IntSimple From(ISavedBlock block) => new()
        {
            x = block.Coords.X,
            y = block.Coords.Y,
            z = block.Coords.Z,
            alpha = block.Destroyed ? new SecuredDouble(-1) : block.Alpha,
        };

        [JsonIgnore] public readonly Vector3Int Coords => new(x, y, z);
    }
}
