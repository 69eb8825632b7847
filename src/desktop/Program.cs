namespace Mirrowfen.Desktop;

/// <summary>The desktop program: reads the command line and plays, or says in one line why it cannot.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var request = OptionParser.Parse(args, Environment.GetEnvironmentVariable, Console.Out);
        if (request.Error is { } error)
        {
            Console.Error.WriteLine($"mirrowfen: {error} See --help.");
            return request.ExitCode;
        }
        if (request.Options is not { } options) return request.ExitCode;
        try
        {
            return DesktopGame.Run(options);
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine($"mirrowfen: {e.Message}");
            return 1;
        }
    }
}
