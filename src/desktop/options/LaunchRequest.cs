namespace Mirrowfen.Desktop;

/// <summary>The command line read: options to start with, or an exit code after help, the version or a mistake.</summary>
public sealed record LaunchRequest(LaunchOptions? Options, int ExitCode, string? Error)
{
    public bool Starts => Options is not null;
}
