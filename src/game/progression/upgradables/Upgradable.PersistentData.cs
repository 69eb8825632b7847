using System.Globalization;

namespace Mirrowfen.Game;

public abstract partial class Upgradable
{
    /// <summary>The saved record of an upgradable: its level.</summary>
    public sealed class PersistentData : AbstractPersistentData
    {
        public SecuredInt currentLevel;

        public override string ToString() =>
            string.Format(CultureInfo.InvariantCulture, "[currentLevel={0}]", currentLevel.Value);
    }
}
