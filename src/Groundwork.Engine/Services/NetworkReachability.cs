/*
 * Answers from the operating system's interface list alone and sends no traffic, so true means a
 * link is up, not that any server answers.
 */
using System.Net.NetworkInformation;

namespace Groundwork.Engine.Services;

/// <summary>The desktop reachability: any network interface other than loopback that is up.</summary>
public sealed class NetworkReachability : IReachability
{
    /// <inheritdoc />
    public bool IsReachable
    {
        get
        {
            try
            {
                return NetworkInterface.GetAllNetworkInterfaces().Any(IsUsable);
            }
            catch (NetworkInformationException e)
            {
                Log.Warning($"Network interfaces could not be listed: {e.Message}");
                // A failed listing counts as offline, so the caller gets false instead of this
                // exception.
                return false;
            }
        }
    }

    private static bool IsUsable(NetworkInterface nic) =>
        nic.OperationalStatus == OperationalStatus.Up && nic.NetworkInterfaceType != NetworkInterfaceType.Loopback;
}
