using System.Net;
using System.Net.Sockets;

namespace Spirel.Playtest;

/// <summary>A real HTTP server on this machine. A request that the handler does not close is left hanging.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer(Action<HttpListenerContext> answer)
    {
        listener.Prefixes.Add(Address);
        listener.Start();
        Task.Run(async () =>
        {
            while (listener.IsListening)
            {
                answer(await listener.GetContextAsync());
            }
        });
    }

    /// <summary>Ends in a slash.</summary>
    public string Address { get; } = $"http://127.0.0.1:{FreePort()}/";

    public static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public static void Reply(HttpListenerContext request, byte[] body, int status = 200)
    {
        request.Response.StatusCode = status;
        request.Response.Close(body, willBlock: true);
    }

    public void Dispose() => listener.Close();
}
