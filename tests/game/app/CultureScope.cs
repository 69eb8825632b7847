using System.Globalization;

namespace Mirrowfen.Game.Tests.App;

/// <summary>Runs a test under another current culture, such as one that writes a decimal comma.</summary>
sealed class CultureScope : IDisposable
{
    readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
