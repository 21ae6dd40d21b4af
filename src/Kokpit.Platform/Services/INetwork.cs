namespace Kokpit.Platform;

/// <summary>Whether the device can reach the internet at all (any carrier).</summary>
public interface INetwork
{
    bool IsReachable { get; }
}
