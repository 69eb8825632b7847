namespace Mirrowfen.Game;

/// <summary>
/// What one currency flight pays out: once, when its last icon lands, or sooner when the game saves while the icons
/// are still on their way.
/// </summary>
sealed class CurrencyFlight(Action? payOut, List<CurrencyFlight> inFlight)
{
    bool paid;

    public static CurrencyFlight Start(Action? payOut, List<CurrencyFlight> inFlight)
    {
        var flight = new CurrencyFlight(payOut, inFlight);
        inFlight.Add(flight);
        return flight;
    }

    /// <summary>Pays out unless it has already; a flight paid early still lands, paying nothing more.</summary>
    public void Settle()
    {
        if (paid) return;
        paid = true;
        inFlight.Remove(this);
        payOut?.Invoke();
    }
}
