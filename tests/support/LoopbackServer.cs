using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mirrowfen.TestSupport;

/// <summary>
/// A web server on a free loopback port for tests. Each request takes the next scripted reply; once those run out it is
/// answered by the answer function, or else with the status and body that the server holds at that moment.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly Queue<Func<NetworkStream, Task>> replies = new();
    readonly List<TcpClient> held = [];
    readonly Func<int, (int Status, byte[] Body)>? answer;
    int connections;
    int requests;

    /// <summary>The answer function is given the number of the request, counted from 1.</summary>
    public LoopbackServer(string path = "/", Func<int, (int Status, byte[] Body)>? answer = null)
    {
        this.answer = answer;
        listener.Start();
        Address = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}");
        _ = Task.Run(Serve);
    }

    public Uri Address { get; }

    /// <summary>Connections accepted, silent ones included.</summary>
    public int Connections => Volatile.Read(ref connections);

    /// <summary>Requests read in full.</summary>
    public int Requests => Volatile.Read(ref requests);

    /// <summary>Holds every new connection open without reading from it or answering.</summary>
    public volatile bool Silent;

    public volatile int Status = 200;

    public volatile string Body = "";

    /// <summary>The content type of answers given from <see cref="Status"/> and <see cref="Body"/>; none when empty.</summary>
    public volatile string ContentType = "";

    public LoopbackServer Document(string body, int status = 200) => Then(stream =>
        Send(stream, Answer(status, "text/plain; charset=utf-8", Encoding.UTF8.GetBytes(body))));

    public LoopbackServer Garbage() => Then(stream => Send(stream, "\u0001\u0002 this is no answer \u00ff\r\n\r\n"u8.ToArray()));

    /// <summary>Reads the request and never answers, keeping the connection open.</summary>
    public LoopbackServer Silence() => Then(_ => Task.Delay(Timeout.Infinite, stop.Token));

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
            lock (held) held.Add(client);
            if (!Silent) _ = Task.Run(() => Serve(client));
        }
    }

    async Task Serve(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            if (!await ReadRequest(stream)) return;
            var number = Interlocked.Increment(ref requests);
            Func<NetworkStream, Task>? reply;
            lock (replies) replies.TryDequeue(out reply);
            await (reply ?? (s => Send(s, Unscripted(number))))(stream);
        }
        catch (Exception e) when (e is OperationCanceledException or IOException or SocketException or ObjectDisposedException)
        {
        }
        finally
        {
            client.Dispose();
        }
    }

    byte[] Unscripted(int number)
    {
        if (answer is null) return Answer(Status, ContentType, Encoding.UTF8.GetBytes(Body));
        var (status, body) = answer(number);
        return Answer(status, "", body);
    }

    /// <summary>False when the client closed the connection before its request was whole.</summary>
    async Task<bool> ReadRequest(NetworkStream stream)
    {
        var seen = new List<byte>();
        var buffer = new byte[1024];
        while (!EndsHead(seen))
        {
            var read = await stream.ReadAsync(buffer, stop.Token);
            if (read == 0) return false;
            seen.AddRange(buffer.AsSpan(0, read));
        }
        return true;
    }

    static bool EndsHead(List<byte> seen) =>
        seen.Count >= 4 && seen[^4] == '\r' && seen[^3] == '\n' && seen[^2] == '\r' && seen[^1] == '\n';

    static byte[] Answer(int status, string contentType, byte[] body)
    {
        var type = contentType.Length > 0 ? $"Content-Type: {contentType}\r\n" : "";
        var head = $"HTTP/1.1 {status} Status\r\n{type}Content-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        return [.. Encoding.ASCII.GetBytes(head), .. body];
    }

    async Task Send(NetworkStream stream, byte[] bytes)
    {
        await stream.WriteAsync(bytes, stop.Token);
        await stream.FlushAsync(stop.Token);
    }
}
