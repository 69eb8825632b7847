namespace Mirrowfen.Game;

/// <summary>
/// Random photos for the advertisement doubles, fetched from the address of the settings and kept in the player's
/// data folder, so that the last one survives a restart. A download that fails, or brings no picture, leaves the
/// previous photo in place.
/// </summary>
public static class Flickr
{
    public const string RecentKey = "Flickr-Recent";
    public const string FileName = "Flickr-Image.png";

    // The service's path asks for a random 720 × 1080 photo; it has no place for tags.
    const string PhotoPath = "/720/1080/?random";

    static readonly PerWorld<Texture?> cached = new(() => null);

    /// <summary>The last photo saved; read from its file the first time it is asked for after a start.</summary>
    public static Texture? Current
    {
        get
        {
            if (cached.Value is null && World.Current.Preferences.GetString(RecentKey) is { Length: > 0 } path)
                cached.Value = FileUtils.FileToTexture(path);
            return cached.Value;
        }
    }

    /// <summary>Where the photos are kept: the developer tools' folder in the data folder; none without a data folder.</summary>
    public static string? ImagePath =>
        FileUtils.DocumentDirectory is { } folder ? System.IO.Path.Combine(folder, "devtools", FileName) : null;

    /// <summary>The address of one random photo; the tags have no place in it.</summary>
    public static Uri? Address(string tags)
    {
        _ = tags;
        var photos = DevToolsSettings.Current.PhotoAddress;
        return photos is null ? null : new Uri(photos, PhotoPath);
    }

    /// <summary>Starts one download on the executor, when an address is set; its outcome is logged.</summary>
    public static void Download(string tags)
    {
        // Without an address the doubles show their own picture; there is nothing to fetch and nothing wrong.
        if (Address(tags) is not { } address) return;
        if (Executor.Instance is not { } executor)
        {
            Log.ErrorFormat("Error download {0}", "no Executor Instance");
            return;
        }
        executor.StartRoutine(WebFetch.Get(address, DevToolsSettings.Current.TimeoutSeconds, Save));
    }

    static void Save(byte[]? bytes, string? error)
    {
        if (bytes is null)
        {
            Log.ErrorFormat("Error download {0}", error);
            return;
        }
        if (PngCodec.Decode(bytes) is not { } picture)
        {
            Log.ErrorFormat("Error download {0}", "the answer is not a picture");
            return;
        }
        if (ImagePath is not { } path)
        {
            // Without a data folder the photo lives for this game only.
            cached.Value = PictureFile.ToTexture(picture, FileName);
            return;
        }
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            // Written beside the photo and renamed over it, so that a reader finds the old photo or the new, never half.
            var written = path + ".part";
            File.WriteAllBytes(written, bytes);
            File.Move(written, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.ErrorFormat("Error download {0}", e.Message);
            return;
        }
        Log.InfoFormat("Save image to {0}", path);
        World.Current.Preferences.SetString(RecentKey, path);
        cached.Value = null;
    }
}
