using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mirrowfen.Game.Tests.Monetization.AbTest;

/// <summary>
/// A one-page web server on a free loopback port: it answers every request with the status and body it holds now, or
/// holds the connection open and says nothing. It counts the connections it accepted.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly List<TcpClient> held = [];
    int connections;

    public LoopbackServer()
    {
        listener.Start();
        Address = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/config.json");
        _ = Task.Run(Serve);
    }

    public Uri Address { get; }

    public int Connections => Volatile.Read(ref connections);

    public volatile bool Silent;

    public volatile int Status = 200;

    public volatile string Body = "";

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        lock (held) held.ForEach(c => c.Dispose());
    }

    async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            Interlocked.Increment(ref connections);
            _ = Task.Run(() => Answer(client));
        }
    }

    async Task Answer(TcpClient client)
    {
        if (Silent)
        {
            lock (held) held.Add(client);
            return;
        }
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                await ReadRequest(stream);
                var body = Encoding.UTF8.GetBytes(Body);
                var head = $"HTTP/1.1 {Status} Status\r\nContent-Type: application/json\r\nContent-Length: {body.Length}\r\n"
                    + "Connection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
                await stream.WriteAsync(body, stop.Token);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or ObjectDisposedException)
            {
            }
        }
    }

    async Task ReadRequest(NetworkStream stream)
    {
        var seen = new StringBuilder();
        var buffer = new byte[1024];
        while (!seen.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
        {
            var read = await stream.ReadAsync(buffer, stop.Token);
            if (read == 0) return;
            seen.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
    }
}
