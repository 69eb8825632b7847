namespace vurn;

/// <summary>
/// Fetches a document of name=value lines over HTTP, keeps the last good copy in the preferences, and fills records
/// from that copy, so that a game tuned remotely still starts with the last values it heard when offline.
/// </summary>
public sealed class RemoteFileSync : MonoSingleton<RemoteFileSync>
{
    public const string CacheKeyPrefix = "RemoteFileSync_";

    // A tuning document is a few lines; anything much larger is not one.
    const long MaxDocumentBytes = 1 << 20;

    readonly CancellationTokenSource stopping = new();
    HttpClient? client;

    /// <summary>How long one request may take before it counts as failed and waits for its retry.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Fetches the document at url; when it is good, keeps it and hands the filled record to callback. A failed
    /// fetch, or a document that fills nothing, is tried again every tryToResend seconds of game time, and never
    /// when tryToResend is 0 or less.
    /// </summary>
    public void FetchData<T>(string url, OnDataFetched<T>? callback = null, float tryToResend = 10) where T : class, new() =>
        StartRoutine(Fetch(url, callback, 0, tryToResend));

    /// <summary>A record filled from the last good copy, or none before any fetch of T has succeeded.</summary>
    public T? GetData<T>() where T : class, new()
    {
        var preferences = World.Current.Preferences;
        var key = CacheKey<T>();
        if (!preferences.HasKey(key)) return null;
        var record = new T();
        RemoteDocument.Fill(record, preferences.GetString(key), this);
        return record;
    }

    public static string CacheKey<T>() => CacheKeyPrefix + typeof(T).FullName;

    protected override void OnDestroyed()
    {
        stopping.Cancel();
        client?.Dispose();
        stopping.Dispose();
    }

    IEnumerator<Wait> Fetch<T>(string url, OnDataFetched<T>? callback, float delay, float tryToResend) where T : class, new()
    {
        if (delay != 0) yield return Wait.For(delay);
        CLog.Log(this, "Loading " + url);
        var request = Get(url);
        while (!request.IsCompleted) yield return Wait.Frame;
        var (document, problem) = request.Result;
        if (problem is not null) CLog.Log(this, problem);
        if (document is not null && RemoteDocument.IsUsable<T>(document))
        {
            var preferences = World.Current.Preferences;
            preferences.SetString(CacheKey<T>(), document);
            // Written through at once: the copy is what an offline start falls back on.
            preferences.Save();
            if (GetData<T>() is { } record) callback?.Invoke(record);
            yield break;
        }
        if (document is not null)
            CLog.Log(this, $"The document at {url} sets no field of {typeof(T).Name}; the last good copy stays");
        if (tryToResend > 0) StartRoutine(Fetch(url, callback, tryToResend, tryToResend));
    }

    // Completes with the document, or with what went wrong: no answer in time, an error status, a broken body. It
    // logs nothing itself, since it finishes off the main thread.
    async Task<(string? Document, string? Problem)> Get(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return (null, $"{url} is not an http or https address");
        // The client's own limit stays off: each request has its own, so that Timeout may change between fetches.
        client ??= new HttpClient
        {
            MaxResponseContentBufferSize = MaxDocumentBytes,
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        };
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token);
        timeout.CancelAfter(Timeout);
        try
        {
            using var response = await client.GetAsync(address, timeout.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return (null, $"{url} answered {(int)response.StatusCode} {response.ReasonPhrase}");
            return (await response.Content.ReadAsStringAsync(timeout.Token).ConfigureAwait(false), null);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return (null, $"{url} could not be fetched: {e.Message}");
        }
    }
}
