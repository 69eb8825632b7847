namespace Mirrowfen.Game;

/// <summary>
/// One picture of the screen kept until it is saved as a PNG file in the data folder: <see cref="Capture"/> asks for
/// the next drawn frame, and <see cref="Save"/> writes the picture once, if one has arrived since the last save.
/// </summary>
public static class ScreenCapture
{
    sealed class State
    {
        public Picture? texture;
        public bool fileNotSaved;
    }

    static readonly PerWorld<State> state = new(() => new State());

    /// <summary>The last picture taken, opaque; none before the first capture arrives.</summary>
    public static Picture? Texture => state.Value.texture;

    /// <summary>Whether a picture waits to be saved.</summary>
    public static bool FileNotSaved => state.Value.fileNotSaved;

    /// <summary>Asks for the next drawn frame of the screen; it waits to be saved once it has arrived.</summary>
    public static void Capture()
    {
        var s = state.Value;
        World.Current.Readbacks.Request(null, picture =>
        {
            s.texture = Screenshot.Opaque(picture);
            s.fileNotSaved = true;
        });
    }

    /// <summary>Writes the waiting picture to the file name in the data folder; false when there is none or it fails.</summary>
    public static bool Save(string fileName, out string? path)
    {
        path = FileUtils.GetDocumentPath(fileName);
        var s = state.Value;
        if (s.texture is null || !s.fileNotSaved || path is null) return false;
        s.fileNotSaved = false;
        try
        {
            File.WriteAllBytes(path, PngCodec.Encode(s.texture));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error("Exception " + e);
            return false;
        }
    }
}
