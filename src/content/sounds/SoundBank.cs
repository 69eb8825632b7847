namespace Mirrowfen.Content;

/// <summary>Every sound of the game rendered from its recipe, once for the process.</summary>
public sealed class SoundBank
{
    // The clips never change once rendered, so every world of the process shares them; the music alone takes a
    // noticeable moment to render.
    static readonly Lazy<SoundBank> shared = new(() => new SoundBank());

    SoundBank() { }

    public static SoundBank Shared => shared.Value;

    /// <summary>Starts rendering on a worker thread; the first use then finds the sounds ready, or waits for the rest.</summary>
    public static void Prepare() => _ = Task.Run(() => shared.Value);

    public AudioClip Digging { get; } = EffectSounds.Digging().Render();
    public AudioClip GiantDigging { get; } = EffectSounds.GiantDigging().Render();
    public AudioClip Button { get; } = EffectSounds.Button().Render();
    public AudioClip UpgradeButton { get; } = EffectSounds.UpgradeButton().Render();
    public AudioClip Popup { get; } = EffectSounds.Popup().Render();
    public AudioClip DiggingSuccess { get; } = EffectSounds.DiggingSuccess().Render();
    public AudioClip CollectCoin { get; } = EffectSounds.CollectCoin().Render();
    public AudioClip CollectGem { get; } = EffectSounds.CollectGem().Render();
    public AudioClip Spin { get; } = EffectSounds.Spin().Render();
    public AudioClip PowerupSuccess { get; } = EffectSounds.PowerupSuccess().Render();
    public AudioClip Tap { get; } = EffectSounds.Tap().Render();
    public AudioClip SpinFinish { get; } = EffectSounds.SpinFinish().Render();
    public AudioClip OrnamentSuccess { get; } = EffectSounds.OrnamentSuccess().Render();

    public IReadOnlyList<AudioClip> Birds { get; } =
        [BirdSounds.Chirp().Render(), BirdSounds.Whistle().Render(), BirdSounds.Trill().Render()];

    public AudioClip Music { get; } = MusicLoop.Render();
}
