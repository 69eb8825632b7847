/*
 * Keeps the strings by which parameter nodes are looked up, so that code can refer to them through
 * constants. The typed accessors of the global set carry some of them in their binding attributes,
 * and the set's build matches those strings against the names in its declaration records. Each
 * build of a set first runs the duplicate check here, which only logs and does not stop the build.
 */
using System.Reflection;

namespace Mirrowfen.Game;

/// <summary>The names of the global parameters.</summary>
public static class Names
{
    /// <summary>
    /// These are constants because attribute arguments must be known at compile time. A changed
    /// value must also change in the declaration records, or the accessor bound to it finds no
    /// node.
    /// </summary>
    public const string One = "__One__";
    public const string Zero = "__Zero__";
    public const string GoldBase = "GoldBase";
    public const string VideoGoldMultiplier = "VideoGoldMultiplier";
    public const string GoldMultiplierFinal = "GoldMultiplierFinal";
    public const string GoldFinal = "GoldFinal";
    public const string TapSpeedMultiplier = "TapSpeedMultiplier";
    public const string VideoSpeedMultiplier = "VideoSpeedMultiplier";
    public const string SpeedMultiplierFinal = "SpeedMultiplierFinal";
    public const string MagicSpeed = "MagicSpeed";
    public const string CostReducer = "CostReducer";
    public const string TapDigSpeedMultiplier = "TapDigSpeedMultiplier";
    public const string VideoDigSpeedMultiplier = "VideoDigSpeedMultiplier";
    public const string DigSpeedMultiplierFinal = "DigSpeedMultiplierFinal";
    public const string VideoPowerMultiplier = "VideoPowerMultiplier";
    public const string PowerMultiplierFinal = "PowerMultiplierFinal";
    public const string MagicPower = "MagicPower";
    public const string PowerUpgrade = "PowerUpgrade";
    public const string ToolUpgrade = "ToolUpgrade";
    public const string PowerUpgradeTotalFinal = "PowerUpgradeTotalFinal";
    public const string CriticalChanceFinal = "CriticalChanceFinal";
    public const string CriticalChanceUpgrade = "CriticalChanceUpgrade";
    public const string StaminaFinal = "StaminaFinal";
    public const string StaminaUpgrade = "StaminaUpgrade";
    public const string MoneyUpgrade = "MoneyUpgrade";
    public const string SpeedUpgrade = "SpeedUpgrade";
    public const string WorkerUpgrade = "WorkerUpgrade";
    public const string XpBase = "XpBase";
    public const string XpMultiplier = "XpMultiplier";
    public const string XpFinal = "XpFinal";

    /// <summary>Logs every name constant whose value an earlier constant already has.</summary>
    public static void ValidateProperties()
    {
        var seen = new HashSet<string>();
        foreach (var field in typeof(Names).GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        {
            // Add returns false for a string already in the set: if two fields both held "XpBase",
            // the second one visited would be logged. The null argument works because static
            // fields need no instance.
            if (field.GetValue(null) is string value && !seen.Add(value))
                Log.ErrorFormat("Duplicate value: field {0}, value {1}", field.Name, value);
        }
    }
}
