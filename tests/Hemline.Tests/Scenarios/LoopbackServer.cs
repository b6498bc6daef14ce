/*
 * Answers HTTP requests over a plain TCP socket, one client at a time, until it is disposed. The
 * constructor starts listening before the serving task runs, so the address can be used at once.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Hemline.Tests.Scenarios;

/// <summary>An HTTP server on this computer that gives every request one answer, or, without a body, none at all.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopping = new();

    public LoopbackServer(string? body, int status = 200)
    {
        listener.Start();
        _ = Task.Run(() => Serve(body, status));
    }

    /// <summary>
    /// Port 0 lets the system pick a free port, known only after Start. The key is there for tests
    /// to search the log for.
    /// </summary>
    public string Url => $"http://{listener.LocalEndpoint}/config?key=hunter2";

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    private async Task Serve(string? body, int status)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync(stopping.Token);
            var stream = client.GetStream();
            using var request = new StreamReader(stream);
            while (await request.ReadLineAsync(stopping.Token) is { Length: > 0 })
            {
            }

            if (body is null) await Task.Delay(Timeout.Infinite, stopping.Token);
            // No length is sent; the body ends when the client is disposed at the end of the pass.
            await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} Done\r\nConnection: close\r\n\r\n{body}"), stopping.Token);
        }
    }
}
