namespace Mirrowfen.Content;

/// <summary>The recipes of the game's one-shots: soft, short and low in the ear, since most of them play very often.</summary>
public static class EffectSounds
{
    /// <summary>A muffled spade in earth with a little grit; it plays at every worker's dig, so it stays quiet.</summary>
    public static SoundRecipe Digging() => new SoundRecipe("Digging")
        .Layer(Wave.Triangle, 170).Sweep(80).Envelope(0.003f, 0.08f).Volume(0.24f).LowPass(900)
        .Layer(Wave.Noise, 1800).Envelope(0.003f, 0.06f).Volume(0.14f).LowPass(1100)
        .Layer(Wave.Noise, 4200).At(0.012f).Envelope(0.002f, 0.025f).Volume(0.05f).LowPass(2600)
        .Seed(11);

    /// <summary>A deep, round thump with rubble settling after it.</summary>
    public static SoundRecipe GiantDigging() => new SoundRecipe("Giant digging")
        .Layer(Wave.Sine, 95).Sweep(42).Envelope(0.004f, 0.3f).Volume(0.26f)
        .Layer(Wave.Triangle, 190).Sweep(85).Envelope(0.003f, 0.12f).Volume(0.28f).LowPass(700)
        .Layer(Wave.Noise, 900).Envelope(0.003f, 0.22f).Volume(0.3f).LowPass(550)
        .Layer(Wave.Noise, 2400).At(0.09f).Envelope(0.02f, 0.18f).Volume(0.1f).LowPass(1500)
        .Seed(12);

    /// <summary>A small wooden pop.</summary>
    public static SoundRecipe Button() => new SoundRecipe("Button")
        .Layer(Wave.Triangle, 520).Sweep(280).Envelope(0.003f, 0.08f).Volume(0.34f).LowPass(2400)
        .Layer(Wave.Sine, 1040).At(0.01f).Envelope(0.004f, 0.09f).Volume(0.08f);

    /// <summary>Two rising notes, a fifth apart, with a faint shine on the second.</summary>
    public static SoundRecipe UpgradeButton() => new SoundRecipe("Upgrade")
        .Layer(Wave.Triangle, 659.3f).Envelope(0.004f, 0.14f).Volume(0.24f).LowPass(3000)
        .Layer(Wave.Triangle, 987.8f).At(0.07f).Envelope(0.004f, 0.22f).Volume(0.24f).LowPass(3000)
        .Layer(Wave.Sine, 1975.5f).At(0.07f).Envelope(0.004f, 0.14f).Volume(0.05f);

    /// <summary>A soft upward bloop with a breath of air as the window opens.</summary>
    public static SoundRecipe Popup() => new SoundRecipe("Popup")
        .Layer(Wave.Sine, 320).Sweep(640).Envelope(0.012f, 0.13f).Volume(0.27f)
        .Layer(Wave.Noise, 3000).Envelope(0.04f, 0.08f).Volume(0.035f).LowPass(1800)
        .Seed(15);

    /// <summary>A rising arpeggio for a finished location.</summary>
    public static SoundRecipe DiggingSuccess() => new SoundRecipe("Digging success")
        .Layer(Wave.Triangle, 523.3f).Envelope(0.005f, 0.26f).Volume(0.2f).LowPass(3200)
        .Layer(Wave.Triangle, 659.3f).At(0.08f).Envelope(0.005f, 0.26f).Volume(0.2f).LowPass(3200)
        .Layer(Wave.Triangle, 784f).At(0.16f).Envelope(0.005f, 0.28f).Volume(0.2f).LowPass(3200)
        .Layer(Wave.Triangle, 1046.5f).At(0.24f).Envelope(0.005f, 0.32f).Volume(0.22f).LowPass(3200)
        .Layer(Wave.Sine, 2093f).At(0.24f).Envelope(0.01f, 0.25f).Volume(0.04f);

    /// <summary>Two quick bright dings, as of a coin dropped in a purse.</summary>
    public static SoundRecipe CollectCoin() => new SoundRecipe("Coin")
        .Layer(Wave.Sine, 1318.5f).Envelope(0.002f, 0.1f).Volume(0.2f)
        .Layer(Wave.Sine, 1760f).At(0.05f).Envelope(0.002f, 0.18f).Volume(0.2f)
        .Layer(Wave.Triangle, 2637f).At(0.05f).Envelope(0.002f, 0.05f).Volume(0.03f);

    /// <summary>A glassy sparkle of three high notes.</summary>
    public static SoundRecipe CollectGem() => new SoundRecipe("Gem")
        .Layer(Wave.Sine, 1568f).Envelope(0.003f, 0.22f).Volume(0.16f)
        .Layer(Wave.Sine, 2093f).At(0.04f).Envelope(0.003f, 0.22f).Volume(0.13f)
        .Layer(Wave.Sine, 3136f).At(0.08f).Envelope(0.003f, 0.18f).Volume(0.07f);

    /// <summary>The wheel's click past a peg: the shortest of all, since it repeats many times a second.</summary>
    public static SoundRecipe Spin() => new SoundRecipe("Spin")
        .Layer(Wave.Triangle, 1400).Sweep(900).Envelope(0.002f, 0.025f).Volume(0.18f).LowPass(3500)
        .Layer(Wave.Noise, 5000).Envelope(0.002f, 0.008f).Volume(0.04f).LowPass(3000)
        .Seed(19);

    /// <summary>A swelling rise that ends on a shine.</summary>
    public static SoundRecipe PowerupSuccess() => new SoundRecipe("Power-up")
        .Layer(Wave.Triangle, 392f).Sweep(784f).Envelope(0.03f, 0.25f).Volume(0.24f).LowPass(2500)
        .Layer(Wave.Sine, 784f).Sweep(1568f).At(0.05f).Envelope(0.03f, 0.22f).Volume(0.1f)
        .Layer(Wave.Sine, 1568f).At(0.22f).Envelope(0.004f, 0.22f).Volume(0.09f);

    /// <summary>A tiny soft tick under the finger.</summary>
    public static SoundRecipe Tap() => new SoundRecipe("Tap")
        .Layer(Wave.Sine, 880).Sweep(640).Envelope(0.002f, 0.04f).Volume(0.17f);

    /// <summary>A small three-note call for a prize.</summary>
    public static SoundRecipe SpinFinish() => new SoundRecipe("Spin finish")
        .Layer(Wave.Triangle, 784f).Envelope(0.005f, 0.18f).Volume(0.2f).LowPass(3000)
        .Layer(Wave.Triangle, 987.8f).At(0.1f).Envelope(0.005f, 0.18f).Volume(0.2f).LowPass(3000)
        .Layer(Wave.Triangle, 1174.7f).At(0.2f).Envelope(0.005f, 0.3f).Volume(0.22f).LowPass(3000)
        .Layer(Wave.Sine, 1568f).At(0.2f).Envelope(0.01f, 0.28f).Volume(0.07f);

    /// <summary>A shimmer of four notes falling into place, with a light echo.</summary>
    public static SoundRecipe OrnamentSuccess() => new SoundRecipe("Ornament success")
        .Layer(Wave.Sine, 1046.5f).Envelope(0.004f, 0.2f).Volume(0.15f)
        .Layer(Wave.Sine, 1318.5f).At(0.05f).Envelope(0.004f, 0.2f).Volume(0.15f)
        .Layer(Wave.Sine, 1568f).At(0.1f).Envelope(0.004f, 0.2f).Volume(0.15f)
        .Layer(Wave.Sine, 2093f).At(0.15f).Envelope(0.004f, 0.22f).Volume(0.12f)
        .Delay(0.05f, 0.15f);
}
