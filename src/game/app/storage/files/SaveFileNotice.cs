using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>
/// What the player is to be told when the save file could not be read and was set aside: kept here until the
/// start-up takes it once and shows it through the device's alert.
/// </summary>
public static class SaveFileNotice
{
    public const string Text = "Your saved game could not be read, so a new game has begun. The old save is kept as {0}.";

    static readonly PerWorld<string?> pending = new(() => null);

    /// <summary>The message not yet shown, or none.</summary>
    public static string? Pending => pending.Value;

    /// <summary>Hands the message out once: later calls give none until another file is set aside.</summary>
    public static string? Take()
    {
        var message = pending.Value;
        pending.Value = null;
        return message;
    }

    internal static void Raise(string keptPath) =>
        pending.Value = string.Format(CultureInfo.InvariantCulture, Text, Path.GetFileName(keptPath));
}
