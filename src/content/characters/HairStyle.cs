namespace Mirrowfen.Content;

/// <summary>The cuts a worker's hair may have.</summary>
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
