namespace Kokpit.Platform;

/// <summary>A network a test switches on and off.</summary>
public sealed class FakeNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;
}
