/*
 * Serves canned HTTP answers so that download code can be tested without a real network. The
 * constructor starts listening and launches the accept loop, which hands each connection to a task
 * of its own. That task reads the request head, calls the answer function with the next request
 * number and closes the connection. Disposal cancels the shared token, which ends the loop and
 * pending reads.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mirrowfen.Game.Tests.Devtools;

/// <summary>A web server on a free loopback port that answers each request with what the answer function gives it.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 asks the system for any free port, so the real number is known only after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly Func<int, (int Status, byte[] Body)> answer;
    /// <summary>
    /// Changed by concurrent answer tasks and read by the test thread, hence the Interlocked and
    /// Volatile access.
    /// </summary>
    int requests;

    /// <summary>The answer function is given the number of the request, counted from 1.</summary>
    public LoopbackServer(Func<int, (int Status, byte[] Body)> answer)
    {
        this.answer = answer;
        listener.Start();
        Address = new Uri($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/picture");
        _ = Task.Run(Serve);
    }

    public Uri Address { get; }

    public int Requests => Volatile.Read(ref requests);

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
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
            _ = Task.Run(() => Answer(client));
        }
    }

    async Task Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var seen = new StringBuilder();
                var buffer = new byte[1024];
                // The blank line that ends the head may be split between two reads, so the whole
                // text so far is searched each time.
                while (!seen.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
                {
                    var read = await stream.ReadAsync(buffer, stop.Token);
                    // Zero bytes means that the client hung up before finishing its head; such a
                    // connection is not counted.
                    if (read == 0) return;
                    seen.Append(Encoding.ASCII.GetString(buffer, 0, read));
                }
                var (status, body) = answer(Interlocked.Increment(ref requests));
                var head = $"HTTP/1.1 {status} Status\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
                await stream.WriteAsync(body, stop.Token);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or ObjectDisposedException)
            {
            }
        }
    }
}
