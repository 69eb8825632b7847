namespace Mirrowfen.Game;

/// <summary>
/// Whether the remote A/B configuration is fetched, from where and how long a fetch may take. It is off and has no
/// address unless the platform sets others, so that a default game opens no connection.
/// </summary>
public sealed record AbTestSettings
{
    static readonly PerWorld<AbTestSettings> current = new(() => new AbTestSettings());

    public bool Enabled { get; init; } = Global.AbTest;

    /// <summary>The configuration document's address, http or https; none by default.</summary>
    public Uri? Address { get; init; }

    /// <summary>The longest a fetch may take, in real seconds.</summary>
    public double TimeoutSeconds { get; init; } = 3;

    /// <summary>The settings of the running game: the defaults unless the platform set others.</summary>
    public static AbTestSettings Current
    {
        get => current.Value;
        set => current.Value = value ?? throw new ArgumentNullException(nameof(value));
    }
}
