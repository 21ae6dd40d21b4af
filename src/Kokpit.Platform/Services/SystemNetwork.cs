/*
 * Asks the interface source again on each read and caches nothing, so a connection that comes up
 * or drops shows at the next read.
 */
using System.Net.NetworkInformation;

namespace Kokpit.Platform;

/// <summary>Reachable when any network interface other than loopback is up.</summary>
public sealed class SystemNetwork(Func<IEnumerable<NetworkInterface>>? interfaces = null) : INetwork
{
    private readonly Func<IEnumerable<NetworkInterface>> _interfaces = interfaces ?? NetworkInterface.GetAllNetworkInterfaces;

    public bool IsReachable
    {
        get
        {
            try
            {
                return _interfaces().Any(static n =>
                    n.OperationalStatus == OperationalStatus.Up && n.NetworkInterfaceType != NetworkInterfaceType.Loopback);
            }
            catch (NetworkInformationException)
            {
                // A failed listing counts as unreachable instead of throwing at the caller.
                return false;
            }
        }
    }
}
