using System.Net.NetworkInformation;

namespace vurn;

/// <summary>Network reachability as the platform reports it.</summary>
public static class NetworkUtil
{
    /// <summary>Whether any network connection is up; it says nothing of whether a given address answers.</summary>
    public static bool HasNetworkConnection => NetworkInterface.GetIsNetworkAvailable();
}
