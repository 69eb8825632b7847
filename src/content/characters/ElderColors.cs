namespace Mirrowfen.Content;

/// <summary>The elder's colours: a deep violet robe with a golden sash, white hair and beard, and a staff of old wood.</summary>
static class ElderColors
{
    public static readonly Color Robe = Color.Hex("#6a4bb0");
    public static readonly Color RobeShade = Color.Hex("#54398f");
    public static readonly Color Sash = Color.Hex("#ffc933");
    public static readonly Color Skin = Color.Hex("#f0c49c");
    public static readonly Color Beard = Color.Hex("#f4f1ea");
    public static readonly Color BeardShade = Color.Hex("#dcd6cc");
    public static readonly Color Staff = Color.Hex("#7a4f2c");
    public static readonly Color Gem = Color.Hex("#5cd6ff");
    public static readonly Color Sandals = Color.Hex("#5a3b26");
}
