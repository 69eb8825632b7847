namespace Mirrowfen.Content;

/// <summary>The demo's sounds, made from recipes: soft and short.</summary>
static class DemoSounds
{
    /// <summary>A wooden pop with a small bright chime over it.</summary>
    public static AudioClip Press() => new SoundRecipe("Press")
        .Layer(Wave.Triangle, 520).Sweep(260).Envelope(0.003f, 0.09f).Volume(0.45f)
        .Layer(Wave.Sine, 1320).At(0.02f).Envelope(0.005f, 0.18f).Volume(0.18f)
        .Layer(Wave.Noise, 3000).Envelope(0.001f, 0.02f).Volume(0.08f).LowPass(2500)
        .Render();
}
