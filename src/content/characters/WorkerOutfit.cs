namespace Mirrowfen.Content;

/// <summary>The look of one worker: build, skin, hair and clothes, drawn from the world's dice for every copy.</summary>
sealed record WorkerOutfit(bool Female, Color Skin, Color Hair, HairStyle Style, Color Shirt, Color Trousers)
{
    static readonly HairStyle[] menStyles = [HairStyle.Crop, HairStyle.Spiky, HairStyle.SidePart, HairStyle.Cap];
    static readonly HairStyle[] womenStyles = [HairStyle.Bob, HairStyle.Ponytail, HairStyle.Long, HairStyle.Buns];

    /// <summary>Half the width of the shoulders; a woman is built narrower.</summary>
    public float ShoulderHalf => Female ? 0.16f : 0.19f;

    public static WorkerOutfit Pick(Dice dice, bool female) => new(
        female,
        Of(dice, WorkerColors.Skins),
        Of(dice, WorkerColors.Hairs),
        Of(dice, female ? womenStyles : menStyles),
        Of(dice, WorkerColors.Shirts),
        Of(dice, WorkerColors.Trousers));

    static T Of<T>(Dice dice, T[] choices) => choices[dice.Range(0, choices.Length)];
}
