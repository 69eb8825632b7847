namespace Mirrowfen.Game;

public partial class SpinItemData
{
    /// <summary>The kind of prize a slot pays: diamonds, or gold worked out two ways.</summary>
    public enum SpinItemType
    {
        Diamond = 0,
        TimeTravel = 1,
        Custom = 2,
    }
}
