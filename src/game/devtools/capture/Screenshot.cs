namespace Mirrowfen.Game;

/// <summary>
/// A frame written to a PNG file: the screen, or the render target that stands in for it, read back once the host
/// has drawn the frame. The file is reported as saved only once it is on disk.
/// </summary>
public sealed class Screenshot
{
    Screenshot(string path) => Path = path;

    public string Path { get; }

    /// <summary>True once the frame has been read back and the writing tried.</summary>
    public bool Done { get; private set; }

    /// <summary>True once the file has been written.</summary>
    public bool Written { get; private set; }

    /// <summary>Asks for the next drawn frame of the screen (or of the target that stands in for it) and writes it.</summary>
    public static Screenshot Take(string path)
    {
        var shot = new Screenshot(path);
        World.Current.Readbacks.Request(World.Current.Screen.Target, shot.Write);
        return shot;
    }

    /// <summary>The picture with every pixel opaque: a screen has no see-through parts, whatever its alpha holds.</summary>
    public static Picture Opaque(Picture picture)
    {
        var pixels = (byte[])picture.Pixels.Clone();
        for (var i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
        return new Picture(picture.Width, picture.Height, pixels);
    }

    void Write(Picture picture)
    {
        try
        {
            File.WriteAllBytes(Path, PngCodec.Encode(Opaque(picture)));
            Written = true;
            Log.Info("<color=green>Screenshot saved to " + Path + "</color>");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error("Screenshot not saved to " + Path + ": " + e.Message);
        }
        Done = true;
    }
}
