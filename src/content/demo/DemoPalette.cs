/*
 * Holds the demo's colours as shared materials, made once when the class is first used. Every
 * block of a kind draws with the same Material object, so changing one at run time recolours them
 * all.
 */
namespace Mirrowfen.Content;

/// <summary>The colours of the demo island, from the game's look.</summary>
static class DemoPalette
{
    /// <summary>
    /// A plain colour, as the camera clears to it and no mesh wears it.
    /// </summary>
    public static readonly Color Sky = Color.Hex("#8fd3f4");
    public static readonly Material Grass = Lit("Grass", "#6fcf4a");
    public static readonly Material Soil = Lit("Soil", "#a8683a");
    public static readonly Material DeepSoil = Lit("Deep Soil", "#8a5430");
    public static readonly Material Stone = Lit("Stone", "#9a948c");
    public static readonly Material Bark = Lit("Bark", "#7a4a26");
    public static readonly Material Leaves = Lit("Leaves", "#4fb548");
    public static readonly Material Gold = Lit("Gold", "#ffc933");
    public static readonly Material Water = new(ShaderKind.Water) { Name = "Water", Color = Color.Hex("#4fb8f0") };

    static Material Lit(string name, string hex) => new(ShaderKind.Lit) { Name = name, Color = Color.Hex(hex) };
}
