namespace Mirrowfen.Game;

/// <summary>Offers the player's state (<see cref="Vantric.Settings"/>) to binders.</summary>
public sealed class SettingDataProvider : StaticDataProvider
{
    public override Type GetDataType() => typeof(Vantric.Settings);
}
