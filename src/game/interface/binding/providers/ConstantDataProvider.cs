namespace Mirrowfen.Game;

/// <summary>Offers the game's fixed timings and economy (<see cref="Constants"/>) to binders.</summary>
public sealed class ConstantDataProvider : StaticDataProvider
{
    public override Type GetDataType() => typeof(Constants);
}
