namespace Mirrowfen.Engine;

/// <summary>What a world is started with: its clock, seed, devices and strictness.</summary>
public sealed record WorldOptions
{
    public IClock Clock { get; init; } = new FixedClock(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public int Seed { get; init; }

    /// <summary>Rethrow a failing hook instead of logging it; tests run strict.</summary>
    public bool Strict { get; init; }

    public IAudioOutput Audio { get; init; } = new SilentAudio();

    /// <summary>The folder of the player's data, or none when nothing may be written.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Screen size in pixels and pixels per point, until the window says otherwise.</summary>
    public Vector2Int ScreenSize { get; init; } = new(540, 960);

    public float Density { get; init; } = 1f;

    /// <summary>The development build: editor-only behaviour and drawing aids.</summary>
    public bool Development { get; init; }
}
