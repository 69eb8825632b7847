namespace Mirrowfen.Services;

/// <summary>
/// What the device stand-in may do outside the window. Nothing leaves the machine unless a setting names an
/// address: each page is an http or https address with {0} where the id goes, and opening links is off by default.
/// </summary>
public sealed record DeviceSettings
{
    /// <summary>Whether pages open in the desktop's browser at all.</summary>
    public bool OpenLinks { get; init; }

    /// <summary>The store page of an app, {0} being the app id.</summary>
    public string? StorePage { get; init; }

    /// <summary>The store page of a developer, {0} being the developer id.</summary>
    public string? DeveloperPage { get; init; }

    /// <summary>A social page, {0} being the page id.</summary>
    public string? FacebookPage { get; init; }

    /// <summary>A social profile, {0} being the user name.</summary>
    public string? TwitterPage { get; init; }

    /// <summary>The application id that the device reports.</summary>
    public string PackageName { get; init; } = "com.tarvoss.mirrowfen";
}
