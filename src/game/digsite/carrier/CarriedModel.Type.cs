namespace Mirrowfen.Game;

public sealed partial class CarriedModel
{
    /// <summary>The kinds of model a carrier can bring; the numbers are saved in authored data and never change.</summary>
    public enum Type
    {
        Tree2 = 0,
        Tree1 = 1,
        Wood = 2,
        Leather = 3,
        Flower = 4,
        BoneLadder = 5,
        WoodenLadder = 6,
        PalmLeaves = 7,
        Garden = 8,
        FlowerWhite = 9,
        FlowerRed = 10,
        PoolWaterFall = 11,
        Totem = 12,
        Skin = 13,
        Jar = 14,
        Chimney = 15,
        WinterGround = 16,
        PoolHotWater = 17,
        Masterpiece = 18,
        Rod = 19,
        Latern = 20,
        Garden2 = 21,
        Garden3 = 22,
        Totem2 = 23,
        PalmLeaves2 = 24,
        Cone = 25,
    }
}
