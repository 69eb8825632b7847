namespace Mirrowfen.Content;

/// <summary>The colours workers are dressed in: bright shirts, sturdy trousers, and the skins and hair of a village.</summary>
static class WorkerColors
{
    public static readonly Color[] Shirts =
    [
        Color.Hex("#e8473c"), Color.Hex("#3e9be8"), Color.Hex("#55c23c"), Color.Hex("#f0a030"),
        Color.Hex("#9b62d9"), Color.Hex("#f2d43d"), Color.Hex("#2fbfae"), Color.Hex("#f07aa6"),
    ];

    public static readonly Color[] Trousers =
    [
        Color.Hex("#3b4f8c"), Color.Hex("#5a4636"), Color.Hex("#4a5560"), Color.Hex("#6b5a3a"), Color.Hex("#2f6b5b"),
    ];

    public static readonly Color[] Skins =
    [
        Color.Hex("#ffd9b8"), Color.Hex("#f4c29a"), Color.Hex("#d99e72"), Color.Hex("#b07850"), Color.Hex("#7e5236"),
    ];

    public static readonly Color[] Hairs =
    [
        Color.Hex("#2b1d16"), Color.Hex("#5b3a22"), Color.Hex("#8a5a2e"), Color.Hex("#e3b859"), Color.Hex("#c8602e"),
        Color.Hex("#9b9590"),
    ];

    /// <summary>Eyes, brows and boots: the ink of the interface, so that faces read at a glance.</summary>
    public static readonly Color Ink = Color.Hex("#33261f");

    public static readonly Color Boots = Color.Hex("#4a3526");

    public static readonly Color Wood = Color.Hex("#a8703e");

    public static readonly Color Iron = Color.Hex("#9aa3ad");

    public static readonly Color Steel = Color.Hex("#c9d1d9");

    /// <summary>The asleep look of a colour: darker and cooler, as if in the shade of night.</summary>
    public static Color Asleep(Color color) =>
        Color.Lerp(color * 0.55f, Color.Hex("#2c3f7a"), 0.35f) with { A = 1 };
}
