using System.Reflection;

namespace Mirrowfen.Services;

/// <summary>The game's version as the device reports it: the name as written, and a number that grows with it.</summary>
static class AppVersion
{
    static readonly Assembly game = typeof(Mirrowfen.Game.Utils).Assembly;
    static readonly Version version = game.GetName().Version ?? new Version(0, 0, 0);

    /// <summary>major·10000 + minor·100 + patch: 1.2.3 is 10203.</summary>
    public static int Code => version.Major * 10000 + version.Minor * 100 + Math.Max(0, version.Build);

    public static string Name =>
        game.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? version.ToString(3);
}
