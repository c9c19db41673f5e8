using System.Net;

namespace Grimhollow.Server.Hosting;

/// <summary>Reads a "host:port" listen address: an IP address, "localhost" or "[v6]", and a port from 0 to 65535.</summary>
static class ListenAddress
{
    public static IPEndPoint Parse(string text)
    {
        var colon = text.LastIndexOf(':');
        if (colon > 0 && int.TryParse(text.AsSpan(colon + 1), out var port) && port is >= 0 and <= IPEndPoint.MaxPort)
        {
            var host = text[..colon].Trim('[', ']');
            if (host.Equals("localhost", StringComparison.OrdinalIgnoreCase)) return new IPEndPoint(IPAddress.Loopback, port);
            if (IPAddress.TryParse(host, out var address)) return new IPEndPoint(address, port);
        }
        throw new ServerStartException($"The listen address \"{text}\" is not host:port with an IP address or localhost.");
    }
}
