using Mirrowfen.Game;

namespace OrvanExtra;

/// <summary>Writes pictures as PNG files in a folder under the library's own, and reads them back.</summary>
public sealed partial class ImageSaver
{
    /// <summary>Keeps pictures in the library's folder, or in the given folder inside it.</summary>
    public ImageSaver(string? path = null) =>
        folderPath = path is null ? PersistentFolder.Path : PersistentFolder.Inside(PersistentFolder.Path, path);

    public string folderPath { get; }

    /// <summary>Writes the picture under the name, which must stay inside the folder.</summary>
    public ImageWrapper SaveTexture2D(Picture tex, string name)
    {
        var path = PersistentFolder.Inside(folderPath, name);
        WriteTextureToPNG(tex, path);
        Log.Info("Wrote texture to " + path);
        return new ImageWrapper { path = path, texture = tex };
    }

    /// <summary>The picture stored under the name; none when there is no such file or it holds no picture.</summary>
    public Picture? LoadTexture2D(string name)
    {
        var path = PersistentFolder.Inside(folderPath, name);
        var files = SaveFiles.Current;
        if (!files.Exists(path)) return null;
        var bytes = files.ReadAll(path);
        Log.Info("Loaded texture bytes from " + path);
        if (PngCodec.Decode(bytes) is not { } picture)
        {
            Log.Error($"{path} does not hold a picture.");
            return null;
        }
        Log.Info("Loaded texture from bytes");
        return picture;
    }

    /// <summary>Encodes the picture as PNG in place of whatever the path held.</summary>
    public static void WriteTextureToPNG(Picture tex, string path) =>
        AtomicFile.Write(SaveFiles.Current, path, PngCodec.Encode(tex));
}
