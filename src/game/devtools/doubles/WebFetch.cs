using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>
/// One GET of an http or https address off the main thread, within a time-out; the routine that waits for it hands
/// the bytes, or the reason there are none, back on the main thread.
/// </summary>
public static class WebFetch
{
    const long MaxBytes = 16 * 1024 * 1024;

    // One client for the process, holding only pooled connections; each request carries its own time-out.
    static readonly HttpClient client = new()
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxBytes,
    };

    /// <summary>A routine that fetches the address and then calls done with the bytes, or with none and the error.</summary>
    public static IEnumerator<Wait> Get(Uri? address, double timeout, Action<byte[]?, string?> done)
    {
        if (address is null || !address.IsAbsoluteUri
            || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            done(null, "no http or https address is set");
            yield break;
        }
        var request = Fetch(address, timeout);
        if (!request.IsCompleted) yield return Wait.Until(() => request.IsCompleted);
        var (bytes, error) = request.Result;
        done(bytes, error);
    }

    // Every failure becomes a text here, so the task itself never faults.
    static async Task<(byte[]? Bytes, string? Error)> Fetch(Uri address, double timeout)
    {
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(Math.Max(0, timeout)));
        try
        {
            using var response = await client.GetAsync(address, limit.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode) return (null, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
            return (await response.Content.ReadAsByteArrayAsync(limit.Token).ConfigureAwait(false), null);
        }
        catch (OperationCanceledException) when (limit.IsCancellationRequested)
        {
            return (null, $"no answer within {timeout.ToString(CultureInfo.InvariantCulture)} s");
        }
        catch (Exception e)
        {
            return (null, e.Message);
        }
    }
}
