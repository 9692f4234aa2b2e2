using System.Net;
using System.Net.Sockets;

namespace Mirelune.Dev.Bench;

/// <summary>
/// A client whose connections come from another loopback address, so the server sees another
/// caller, as it would another household. The server's own tests compile this same file.
/// </summary>
internal static class OtherCaller
{
    public static HttpClient Client(Uri baseUrl, string address, int connections = int.MaxValue) => new(new SocketsHttpHandler
    {
        MaxConnectionsPerServer = connections,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    })
    { BaseAddress = baseUrl };
}
