namespace Mirrowfen.Game;

public sealed partial class BuildConfiguration
{
    /// <summary>A named build flag, switched on or off.</summary>
    public sealed class BuildFlag
    {
        public bool enable;

        public string name = "";
    }
}
