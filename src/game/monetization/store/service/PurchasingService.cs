namespace Mirrowfen.Game;

/// <summary>The purchasing service that the platform plugs in for the running game; none until it does.</summary>
public static class PurchasingService
{
    static readonly PerWorld<IPurchasingService?> current = new(() => null);

    public static IPurchasingService? Current
    {
        get => current.Value;
        set => current.Value = value;
    }
}
