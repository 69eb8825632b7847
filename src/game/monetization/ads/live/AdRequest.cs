namespace Mirrowfen.Game;

/// <summary>What an ad load asks the network for: the devices that must only ever be served test ads.</summary>
public sealed record AdRequest(IReadOnlyList<string> TestDevices)
{
    public static AdRequest Empty { get; } = new([]);
}
