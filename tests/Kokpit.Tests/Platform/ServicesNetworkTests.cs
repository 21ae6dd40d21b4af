/*
 * Checks how SystemNetwork decides reachability, using made-up interfaces passed in through a
 * delegate so that the machine's real adapters play no part.
 */
using System.Net.NetworkInformation;
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public sealed class ServicesNetworkTests
{
    /// <summary>
    /// Supplies just the type and the status; if SystemNetwork comes to read another member,
    /// override it here too.
    /// </summary>
    public sealed class Interface(NetworkInterfaceType type, OperationalStatus status) : NetworkInterface
    {
        public override NetworkInterfaceType NetworkInterfaceType => type;
        public override OperationalStatus OperationalStatus => status;
    }

    private static readonly Interface LoopbackUp = new(NetworkInterfaceType.Loopback, OperationalStatus.Up);
    private static readonly Interface WifiUp = new(NetworkInterfaceType.Wireless80211, OperationalStatus.Up);
    private static readonly Interface WifiDown = new(NetworkInterfaceType.Wireless80211, OperationalStatus.Down);
    private static readonly Interface CableDormant = new(NetworkInterfaceType.Ethernet, OperationalStatus.Dormant);

    /// <summary>
    /// In the third row loopback is up and two other interfaces are not, which shows that both
    /// conditions must hold for the same interface.
    /// </summary>
    public static TheoryData<Interface[], bool> Machines => new()
    {
        { Array.Empty<Interface>(), false },
        { new[] { LoopbackUp }, false },
        { new[] { LoopbackUp, WifiDown, CableDormant }, false },
        { new[] { LoopbackUp, WifiDown, WifiUp }, true },
    };

    [Theory]
    [MemberData(nameof(Machines))]
    public void Reachable_only_through_an_interface_other_than_loopback_that_is_up(Interface[] interfaces, bool reachable)
    {
        Assert.Equal(reachable, new SystemNetwork(() => interfaces).IsReachable);
    }

    [Fact]
    public void A_failing_interface_query_means_no_network()
    {
        // The exception is thrown inside the query, and IsReachable must turn it into false.
        var broken = new SystemNetwork(() => throw new NetworkInformationException());

        Assert.False(broken.IsReachable);
    }
}
