namespace Mirrowfen.Content;

/// <summary>The cuts a worker's hair may have; the first four are worn by men, the rest by women.</summary>
enum HairStyle
{
    Crop,
    Spiky,
    SidePart,
    Cap,
    Bob,
    Ponytail,
    Long,
    Buns,
}
