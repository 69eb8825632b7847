namespace Mirrowfen.Game;

/// <summary>Replaces a file's whole content so that a crash at any moment leaves either the old bytes or the new.</summary>
public static class AtomicFile
{
    /// <summary>Writes the bytes in place of the file at path; a failure reaches the caller, the file as it was.</summary>
    public static void Write(ISaveFiles files, string path, ReadOnlySpan<byte> bytes)
    {
        // Written beside the target and renamed over it, so a crash leaves the old save or the new, never half.
        var written = path + ".tmp";
        try
        {
            using (var stream = files.Create(written))
            {
                stream.Write(bytes);
                files.Flush(stream);
            }
            files.Move(written, path, overwrite: true);
        }
        catch
        {
            Discard(files, written);
            throw;
        }
    }

    static void Discard(ISaveFiles files, string written)
    {
        try
        {
            if (files.Exists(written)) files.Delete(written);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The unfinished {written} could not be removed ({e.Message}).");
        }
    }
}
