namespace Mirrowfen.Game;

/// <summary>
/// Where the developer tools fetch from: the random photos of the advertisement doubles and the library's version
/// text. No address is set unless the platform sets one, so that the tools open no connection by default.
/// </summary>
public sealed record DevToolsSettings
{
    static readonly PerWorld<DevToolsSettings> current = new(() => new DevToolsSettings());

    /// <summary>An address that answers each request with a random picture, 720 × 1080 or near it.</summary>
    public Uri? PhotoAddress { get; init; }

    /// <summary>An address that answers with the library's latest version as plain text.</summary>
    public Uri? VersionAddress { get; init; }

    /// <summary>The longest a fetch may take, in real seconds.</summary>
    public double TimeoutSeconds { get; init; } = 10;

    /// <summary>The settings of the running game: the defaults unless the platform set others.</summary>
    public static DevToolsSettings Current
    {
        get => current.Value;
        set => current.Value = value ?? throw new ArgumentNullException(nameof(value));
    }
}
