/*
 * Gives download tests a real HTTP endpoint with scripted behaviour. The constructor starts
 * listening and launches Serve, which accepts clients and hands each to Answer without waiting for
 * it; Answer reads the request head, counts it and plays the next reply from the queue. Replies
 * are queued through the chainable methods and should be in place before the request they are
 * meant for. The queue and client list are shared between threads and locked.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mirrowfen.Extras.Tests;

/// <summary>
/// A one-connection-at-a-time HTTP server on 127.0.0.1 that answers each request with the next of its scripted
/// replies: a document, an error status, bytes that are not HTTP, or nothing at all.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which Url reads back once the listener has
    /// started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Queue<Func<NetworkStream, Task>> replies = new();
    readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Keeps the accepted clients so that Dispose can close connections whose reply never finished.
    /// </summary>
    readonly List<TcpClient> held = [];
    int requests;

    public LoopbackServer()
    {
        listener.Start();
        _ = Serve();
    }

    public string Url => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/tuning.txt";

    /// <summary>
    /// Counts requests before their reply is played, so silent and 404 answers are included.
    /// </summary>
    public int Requests => Volatile.Read(ref requests);

    /// <summary>
    /// Content-Length counts UTF-8 bytes, not characters: "é" counts as 2.
    /// </summary>
    public LoopbackServer Document(string body, int status = 200) => Then(stream =>
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        var head = $"HTTP/1.1 {status} Scripted\r\nContent-Type: text/plain; charset=utf-8\r\n" +
            $"Content-Length: {bytes.Length}\r\nConnection: close\r\n\r\n";
        return Send(stream, [.. Encoding.ASCII.GetBytes(head), .. bytes]);
    });

    public LoopbackServer Garbage() => Then(stream => Send(stream, "\u0001\u0002 this is no answer \u00ff\r\n\r\n"u8.ToArray()));

    /// <summary>Reads the request and never answers, keeping the connection open.</summary>
    public LoopbackServer Silence() => Then(_ => Task.Delay(Timeout.Infinite, stop.Token));

    /// <summary>
    /// Cancelling first ends the accept loop and silent replies; the sockets are closed afterwards.
    /// </summary>
    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        lock (held) held.ForEach(c => c.Dispose());
    }

    LoopbackServer Then(Func<NetworkStream, Task> reply)
    {
        lock (replies) replies.Enqueue(reply);
        return this;
    }

    async Task Serve()
    {
        // Cancellation and a closed listener are the normal ways for this loop to end, so these
        // exceptions are swallowed.
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var client = await listener.AcceptTcpClientAsync(stop.Token);
                lock (held) held.Add(client);
                // Not awaited, so a silent connection does not keep the next client from being
                // accepted.
                _ = Answer(client);
            }
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
        {
        }
    }

    async Task Answer(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            await ReadRequest(stream);
            Interlocked.Increment(ref requests);
            Func<NetworkStream, Task>? reply;
            // An empty queue leaves reply null, and the request gets a 404.
            lock (replies) replies.TryDequeue(out reply);
            await (reply ?? NotFound)(stream);
            // Closing the connection keeps the promise of the "Connection: close" header.
            client.Dispose();
        }
        catch (Exception e) when (e is OperationCanceledException or IOException or ObjectDisposedException)
        {
        }
    }

    /// <summary>
    /// A head may arrive in several reads, so the bytes are gathered until the blank line shows up.
    /// A read of 0 means the client has closed its side.
    /// </summary>
    async Task ReadRequest(NetworkStream stream)
    {
        var seen = new List<byte>();
        var buffer = new byte[1024];
        while (!EndsHead(seen))
        {
            var read = await stream.ReadAsync(buffer, stop.Token);
            if (read == 0) return;
            seen.AddRange(buffer.AsSpan(0, read));
        }
    }

    /// <summary>
    /// Looks only at the last four bytes, which suits requests that end with their head, such as a
    /// GET without a body.
    /// </summary>
    static bool EndsHead(List<byte> seen) =>
        seen.Count >= 4 && seen[^4] == '\r' && seen[^3] == '\n' && seen[^2] == '\r' && seen[^1] == '\n';

    static Task NotFound(NetworkStream stream) =>
        Send(stream, "HTTP/1.1 404 None\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"u8.ToArray());

    static async Task Send(NetworkStream stream, byte[] bytes)
    {
        await stream.WriteAsync(bytes);
        await stream.FlushAsync();
    }
}
