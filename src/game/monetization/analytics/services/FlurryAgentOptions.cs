namespace Mirrowfen.Game;

/// <summary>How the usage-statistics agent runs: its own logging and the least level it logs, crash reports, messages.</summary>
public sealed record FlurryAgentOptions(bool Logging, LogLevel LogLevel, bool CrashReporting, bool Messaging);
