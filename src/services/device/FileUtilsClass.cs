/*
 * Answers the game's two folder queries: the method name picks a path, and Existing creates that
 * folder before its path goes back as the result.
 */
namespace Mirrowfen.Services;

/// <summary>The device's file class: the document directory is the game's data folder.</summary>
static class FileUtilsClass
{
    public const string Name = "com.tarvoss.vantric.utils.FileUtils";

    public static object? Call(DeviceCall call)
    {
        call.Expect(0);
        return call.Method switch
        {
            "getDocumentDirectory" => Existing(World.Current.Options.DataFolder
                ?? throw new DeviceCallException($"{call}: the game runs without a data folder.")),
            "getTemporaryDirectory" => Existing(Path.Combine(Path.GetTempPath(), "mirrowfen")),
            _ => throw call.Unknown(),
        };
    }

    static string Existing(string folder)
    {
        try
        {
            // CreateDirectory also makes missing parents and accepts a folder that is already
            // there, so repeated queries succeed; I/O and access errors surface as
            // DeviceCallException.
            Directory.CreateDirectory(folder);
            return folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DeviceCallException($"The folder {folder} cannot be made ({e.Message}).");
        }
    }
}
