using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>
/// Downloads the configuration document from the address of the settings. The request runs off the main thread; a
/// routine on the executor waits for it and reports on the main thread.
/// </summary>
public static class PelmConfigurationProvider
{
    const long MaxDocumentBytes = 1024 * 1024;

    // One client for the process: it holds no game state, only a pool of connections worth reusing. Each request
    // carries its own time-out.
    static readonly HttpClient client = new()
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxDocumentBytes,
    };

    /// <summary>
    /// Fetches the document within the time-out in real seconds and calls the result with its text and true, or with
    /// none and false on any failure: no executor, no usable address, a network error, an error status, the time-out.
    /// </summary>
    public static void Fetch(double timeout, Action<string?, bool> result)
    {
        ArgumentNullException.ThrowIfNull(result);
        var address = AbTestSettings.Current.Address;
        if (address is null || !address.IsAbsoluteUri
            || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            Log.ErrorFormat("Error downloading {0} with error {1}", address, "no http or https address is set");
            result(null, false);
            return;
        }
        if (Executor.Instance is not { } executor)
        {
            Log.ErrorFormat("Error downloading {0} with error {1}", address, "no Executor Instance");
            result(null, false);
            return;
        }
        Log.InfoFormat("Fetching {0} with timeout {1}...", address, timeout.ToString(CultureInfo.InvariantCulture));
        executor.StartRoutine(Download(address, timeout, result));
    }

    static IEnumerator<Wait> Download(Uri address, double timeout, Action<string?, bool> result)
    {
        var request = Get(address, timeout);
        if (!request.IsCompleted) yield return Wait.Until(() => request.IsCompleted);
        var (text, error) = request.Result;
        if (error is null)
        {
            Log.Info("Downloaded " + address + ", content:\n " + text);
            result(text, true);
        }
        else
        {
            Log.Error("Error downloading " + address + " with error " + error);
            result(null, false);
        }
    }

    // Every failure is turned into a text here, so the task itself never faults.
    static async Task<(string? Text, string? Error)> Get(Uri address, double timeout)
    {
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(Math.Max(0, timeout)));
        try
        {
            using var response = await client.GetAsync(address, limit.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return (null, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
            return (await response.Content.ReadAsStringAsync(limit.Token).ConfigureAwait(false), null);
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
