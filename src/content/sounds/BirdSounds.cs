namespace Mirrowfen.Content;

/// <summary>The recipes of the birds that sing over the site: three short, quiet calls.</summary>
public static class BirdSounds
{
    /// <summary>Two quick upward chirps.</summary>
    public static SoundRecipe Chirp() => new SoundRecipe("Chirp")
        .Layer(Wave.Sine, 2800).Sweep(3700).Envelope(0.006f, 0.06f).Volume(0.14f)
        .Layer(Wave.Sine, 3000).Sweep(3900).At(0.1f).Envelope(0.006f, 0.06f).Volume(0.115f);

    /// <summary>A rising whistle answered by a falling one.</summary>
    public static SoundRecipe Whistle() => new SoundRecipe("Whistle")
        .Layer(Wave.Sine, 1900).Sweep(2300).Envelope(0.03f, 0.05f, 0.7f, 0.06f, 0.06f).Volume(0.11f)
        .Layer(Wave.Sine, 2300).Sweep(1600).At(0.26f).Envelope(0.03f, 0.05f, 0.7f, 0.08f, 0.08f).Volume(0.095f);

    /// <summary>A fast little trill of five falling notes.</summary>
    public static SoundRecipe Trill()
    {
        var recipe = new SoundRecipe("Trill");
        for (var i = 0; i < 5; i++)
            recipe.Layer(Wave.Sine, 3300 - 60 * i).Sweep(2900 - 60 * i).At(0.05f * i).Envelope(0.004f, 0.035f).Volume(0.17f);
        return recipe;
    }
}
