namespace Mirrowfen.Game;

public sealed partial class PelmAbTestController
{
    /// <summary>Where the user stands in the A/B tests; stored as its number.</summary>
    public enum UserABState
    {
        New = 0,
        InPanel = 1,
        PanelRemoved = 2,
        NotEnrolled = 3,
    }
}
