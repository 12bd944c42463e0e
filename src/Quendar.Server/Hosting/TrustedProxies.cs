using System.Net;
using Microsoft.AspNetCore.HttpOverrides;
using IPNetwork = System.Net.IPNetwork;

namespace Quendar.Server;

/// <summary>
/// The proxies whose forwarded headers the server believes behind a proxy: the addresses and networks that the settings
/// name (Server:Proxies), or with none this machine's own. A client that reaches the server from anywhere else is taken
/// at its own address, whatever its headers say.
/// </summary>
public sealed class TrustedProxies
{
    private readonly IPNetwork[] networks;

    public TrustedProxies(ServerSettings settings) =>
        networks = settings.Proxies.Length == 0
            ? [new IPNetwork(IPAddress.Loopback, 8), new IPNetwork(IPAddress.IPv6Loopback, 128)]
            : [.. settings.Proxies.Select(Parse)];

    /// <summary>An address ("10.0.0.7") or a network ("10.0.0.0/24"); null for neither.</summary>
    public static IPNetwork? TryParse(string proxy) =>
        IPNetwork.TryParse(proxy, out var network) ? network
        : IPAddress.TryParse(proxy, out var address) ? new IPNetwork(address, address.GetAddressBytes().Length * 8)
        : null;

    public bool Trusts(IPAddress address)
    {
        var plain = address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
        return networks.Any(network => network.Contains(plain));
    }

    /// <summary>Has the forwarded headers believed from these proxies alone, in place of ASP.NET's defaults.</summary>
    public void Configure(ForwardedHeadersOptions forwarded)
    {
        forwarded.ForwardedHeaders = ForwardedHeaders.XForwardedFor | ForwardedHeaders.XForwardedProto | ForwardedHeaders.XForwardedHost;
        forwarded.KnownProxies.Clear();
        forwarded.KnownIPNetworks.Clear();
        foreach (var network in networks)
            forwarded.KnownIPNetworks.Add(network);
    }

    private static IPNetwork Parse(string proxy) => TryParse(proxy) ?? throw new FormatException($"{proxy} is not an IP address or network.");
}
